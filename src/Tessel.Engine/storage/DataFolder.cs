using System.Collections.Concurrent;

namespace Tessel.Engine;

/// <summary>
/// The folder that one running game saves into, held against any other game until it is disposed. Nothing is written
/// into it unless the lock in it is this game's: a folder deleted and made again by another game is that game's.
/// </summary>
public sealed class DataFolder : IDisposable
{
    const string LockName = "lock";

    // By path, for the writers of files, which know nothing of who opened the folder. The locks are the process's too.
    static readonly ConcurrentDictionary<string, DataFolder> Held = new();

    readonly Lock gate = new();
    FileStream hold;
    (ulong, ulong)? holding;
    bool taken;

    DataFolder(string path, FileStream hold)
    {
        (Path, this.hold) = (path, hold);
        holding = FileKinds.Identity(hold.SafeFileHandle);
        Held[path] = this;
    }

    /// <summary>The platform's usual place for a program's data.</summary>
    public static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "QuizmoTessel");

    public string Path { get; }

    string LockPath => System.IO.Path.Combine(Path, LockName);

    /// <exception cref="StartupException">The folder cannot be written, or another game holds it.</exception>
    public static DataFolder Open(string path)
    {
        FileStream? hold = null;
        try
        {
            path = System.IO.Path.TrimEndingDirectorySeparator(Directory.CreateDirectory(path).FullName);
            hold = Lock(System.IO.Path.Combine(path, LockName));
            var probe = System.IO.Path.Combine(path, "probe.tmp");
            using (var file = AtomicFile.CreateNew(probe)) file.WriteByte(0);
            File.Delete(probe);
            return new(path, hold);
        }
        catch (Exception error) when (error.IsFileFailure() || error is ArgumentException)
        {
            hold?.Dispose();
            throw new StartupException(
                IsHeldElsewhere(error)
                    ? $"The game is already running with the data folder {path}."
                    : $"The data folder {path} cannot be written, so progress could not be saved.",
                error);
        }
    }

    /// <summary>Called before a file in a held folder is written; nothing is checked for any other folder.</summary>
    /// <exception cref="FolderTakenException">Another game has the folder now.</exception>
    internal static void BeforeWriting(string file)
    {
        if (System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(file)) is { } folder && Held.TryGetValue(folder, out var held))
            held.KeepHolding();
    }

    public void Dispose()
    {
        Held.TryRemove(new(Path, this));
        hold.Dispose();
    }

    // The lock is the operating system's, not the file's presence, so it goes with a killed process.
    static FileStream Lock(string path)
    {
        // A pipe opened for writing waits for a reader, and a link leads anywhere. The lock holds nothing itself.
        if (FileKinds.Of(path, followLink: false) is not (FileKind.Missing or FileKind.PlainFile)) AtomicFile.SetAside(path);
        return new(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
    }

    // A sharing violation on Windows, EWOULDBLOCK elsewhere.
    static bool IsHeldElsewhere(Exception error) =>
        error.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35);

    /// <summary>
    /// Where the system can tell one file from another, the lock at the folder's path must be the one held. Elsewhere
    /// the folder cannot be deleted from under an open file, or it is not asked.
    /// </summary>
    void KeepHolding()
    {
        lock (gate)
        {
            if (taken) throw new FolderTakenException(Path);
            if (holding is null || FileKinds.Identity(LockPath) == holding) return;

            // Gone, it can be written no more than any missing folder.
            if (!Directory.Exists(Path)) return;
            try
            {
                // Back without its lock, as when the player restores it: a copy of the lock file holds no one's lock. A
                // game that is making the folder just now, and has yet to lock it, is turned away as if this one had held
                // it all along.
                var again = Lock(LockPath);
                hold.Dispose();
                (hold, holding) = (again, FileKinds.Identity(again.SafeFileHandle));
                return;
            }
            catch (IOException error) when (IsHeldElsewhere(error))
            {
                // Another game's lock: what it saves there is its own from now on, and this game's state is older.
                taken = true;
                throw new FolderTakenException(Path);
            }
        }
    }
}
