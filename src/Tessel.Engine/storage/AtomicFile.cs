using System.Text;

namespace Tessel.Engine;

/// <summary>Writes files so that a kill or a power cut leaves the old content or the new, never a mixture.</summary>
public static class AtomicFile
{
    /// <param name="held">The data folder that the file is in, when this game holds it; none where no game does.</param>
    /// <param name="keepOldAs">Where the content being replaced is kept, if anywhere.</param>
    /// <returns>False when the old content could not be kept; the new is written all the same.</returns>
    /// <exception cref="FolderTakenException">Another game has the folder now.</exception>
    public static bool Write(DataFolder? held, string path, ReadOnlySpan<byte> content, string? keepOldAs = null)
    {
        held?.BeforeWriting();
        var temporary = path + ".tmp";
        using (var file = CreateNew(temporary))
        {
            file.Write(content);
            file.Flush(flushToDisk: true);
        }

        if (keepOldAs != null && File.Exists(path))
        {
            try
            {
                File.Replace(temporary, path, keepOldAs);
                return true;
            }
            catch (Exception error) when (error.IsFileFailure() && File.Exists(temporary))
            {
                // The copy is a spare. Whatever has its name, the file itself is still to be written.
                File.Move(temporary, path, overwrite: true);
                return false;
            }
        }

        File.Move(temporary, path, overwrite: true);
        return true;
    }

    /// <summary>
    /// Makes a file of that name anew, for writing. Whatever had the name, left by a kill or planted there, is removed
    /// rather than opened: writing through a link would write wherever it points. A folder is left, and stops it.
    /// </summary>
    public static FileStream CreateNew(string path)
    {
        if (FileKinds.Of(path, followLink: false) is not (FileKind.Missing or FileKind.Folder)) File.Delete(path);
        return new(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }

    /// <inheritdoc cref="Write"/>
    public static void WriteText(DataFolder? held, string path, string text) => Write(held, path, Encoding.UTF8.GetBytes(text));

    /// <summary>Moves a damaged file, or whatever has its name, to a name that nothing has yet, and returns that name's path.</summary>
    public static string SetAside(string path)
    {
        for (var number = 1; ; number++)
        {
            var aside = $"{path}.damaged-{number}";
            if (FileKinds.Of(aside, followLink: false) != FileKind.Missing) continue;
            if (FileKinds.Of(path, followLink: false) == FileKind.Folder) Directory.Move(path, aside);
            else File.Move(path, aside);
            return aside;
        }
    }
}
