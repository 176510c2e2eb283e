namespace Tessel.Engine;

/// <summary>Reads what the game saved, whatever else may since have taken a saved file's name.</summary>
public static class SavedFile
{
    /// <summary>Far more than any file that the game writes, and little enough to read in a moment.</summary>
    public const long MaxBytes = 16 << 20;

    /// <summary>
    /// The text of a plain file, or null when nothing has its name. A folder, a pipe or a device in its place holds
    /// nothing of the game's and is never opened, and a file larger than <see cref="MaxBytes"/> is never read: either
    /// is set aside as a damaged file is, and the result is null too.
    /// </summary>
    /// <param name="odd">What was in the file's place, and where it now is.</param>
    /// <exception cref="IOException">The file cannot be read, or the thing in its place cannot be moved.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    public static string? ReadText(string path, out OddFile? odd)
    {
        odd = null;
        switch (FileKinds.Of(path, followLink: true))
        {
            case FileKind.Missing:
                return null;
            case FileKind.PlainFile when FileKinds.OpenPlain(path) is { } file:
                using (file)
                {
                    if (TextOf(file) is { } text) return text;
                }
                odd = new(AtomicFile.SetAside(path), "was too large to be the game's");
                return null;
            default:
                odd = new(AtomicFile.SetAside(path), "was not a file");
                return null;
        }
    }

    /// <summary>The text of a plain file, if it is one and can be read, waiting for nothing and moving nothing.</summary>
    public static string? Peek(string path)
    {
        try
        {
            if (FileKinds.Of(path, followLink: true) != FileKind.PlainFile) return null;
            using var file = FileKinds.OpenPlain(path);
            return file is null ? null : TextOf(file);
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            return null;
        }
    }

    static string? TextOf(FileStream file)
    {
        if (file.Length > MaxBytes) return null;
        using var reader = new StreamReader(file, detectEncodingFromByteOrderMarks: true, leaveOpen: true);
        return reader.ReadToEnd();
    }
}

/// <summary>Something that had a saved file's name and was set aside unread.</summary>
/// <param name="Why">Completes "The file … and was set aside".</param>
public sealed record OddFile(string SetAsideAs, string Why);
