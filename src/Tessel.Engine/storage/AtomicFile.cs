using System.Text;

namespace Tessel.Engine;

/// <summary>Writes files so that a kill or a power cut leaves the old content or the new, never a mixture.</summary>
public static class AtomicFile
{
    /// <param name="keepOldAs">Where the content being replaced is kept, if anywhere.</param>
    public static void Write(string path, ReadOnlySpan<byte> content, string? keepOldAs = null)
    {
        var temporary = path + ".tmp";
        using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0))
        {
            file.Write(content);
            file.Flush(flushToDisk: true);
        }

        if (keepOldAs != null && File.Exists(path))
            File.Replace(temporary, path, keepOldAs);
        else
            File.Move(temporary, path, overwrite: true);
    }

    public static void WriteText(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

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
