namespace Tessel.Engine;

/// <summary>Reads what the game saved, whatever else may since have taken a saved file's name.</summary>
public static class SavedFile
{
    /// <summary>
    /// The text of a plain file, or null when nothing has its name. A folder, a pipe or a device in its place holds
    /// nothing of the game's and is never opened: it is set aside as a damaged file is, and the result is null too.
    /// </summary>
    /// <param name="setAsideAs">Where such a thing now is.</param>
    /// <exception cref="IOException">The file cannot be read, or the thing in its place cannot be moved.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    public static string? ReadText(string path, out string? setAsideAs)
    {
        setAsideAs = null;
        switch (FileKinds.Of(path, followLink: true))
        {
            case FileKind.Missing:
                return null;
            case FileKind.PlainFile when FileKinds.OpenPlain(path) is { } file:
                using (var reader = new StreamReader(file, detectEncodingFromByteOrderMarks: true)) return reader.ReadToEnd();
            default:
                setAsideAs = AtomicFile.SetAside(path);
                return null;
        }
    }
}
