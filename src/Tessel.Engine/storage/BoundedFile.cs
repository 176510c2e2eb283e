using System.Text;

namespace Tessel.Engine;

/// <summary>
/// A file of lines that cannot fill the disk: when it would pass <paramref name="maxBytes"/> it becomes "NAME.old",
/// replacing the one before, and starts again. Safe on any thread.
/// </summary>
/// <param name="held">The data folder that the file is in, when this game holds it.</param>
public sealed class BoundedFile(string path, DataFolder? held, int maxBytes = 512 * 1024)
{
    readonly Lock gate = new();

    /// <summary>Adds a line, or drops it when the file cannot be written: a record is never worth a crash.</summary>
    public void Append(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        lock (gate)
        {
            try
            {
                held?.BeforeWriting();

                // Writing to a pipe waits for a reader, for ever if none comes, and a link leads anywhere.
                if (FileKinds.Of(path, followLink: false) is FileKind.Link or FileKind.Other) AtomicFile.SetAside(path);
                if (new FileInfo(path) is { Exists: true } file && file.Length + bytes.Length > maxBytes)
                    file.MoveTo(path + ".old", overwrite: true);
                File.AppendAllBytes(path, bytes);
            }
            catch (Exception error) when (error.IsFileFailure())
            {
            }
        }
    }
}
