namespace Tessel.Engine;

/// <summary>
/// The folder that one running game saves into, held against any other game until it is disposed. Nothing is written
/// into it unless the lock in it is this game's: a folder deleted and made again by another game is that game's.
/// </summary>
public sealed class DataFolder : IDisposable
{
    const string LockName = "lock";
    const int SharingViolation = unchecked((int)0x80070020), WouldBlockOnLinux = 11, WouldBlockOnMac = 35;

    // Enough to tell a signature, of 32 letters, from anything longer.
    const int LongestSignature = 64;

    readonly Lock gate = new();

    // Written into the lock, so that a lock file left by another game can be told from a copy of this game's own.
    readonly string holder = Guid.NewGuid().ToString("N");
    FileStream hold;
    (ulong Device, ulong Number)? holding;
    bool givenUp;

    DataFolder(string path, FileStream hold)
    {
        (Path, this.hold) = (path, hold);
        Sign(hold, holder);
        holding = FileKinds.Identity(hold.SafeFileHandle);
    }

    /// <summary>The platform's usual place for a program's data.</summary>
    public static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "QuizmoTessel");

    public string Path { get; }

    string LockPath => System.IO.Path.Combine(Path, LockName);

    /// <exception cref="StartupException">
    /// The folder cannot be written, another game holds it, or its path was not valid text where the system gave it.
    /// </exception>
    public static DataFolder Open(string path)
    {
        // A name that was no text has had the bytes that were not replaced, and names another folder, or none.
        if (path.Contains('\uFFFD'))
            throw new StartupException($"The data folder's path {path} is not valid text, so the game cannot tell which folder is meant.",
                textKey: "Refusal_PathNotText", subject: path);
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
            throw IsHeldElsewhere(error)
                ? new StartupException($"The game is already running with the data folder {path}.", error,
                    "Refusal_AlreadyRunning", path)
                : new StartupException($"The data folder {path} cannot be written, so progress could not be saved.", error,
                    "Refusal_CannotWrite", path);
        }
    }

    /// <summary>Called before a file in the folder is written.</summary>
    /// <exception cref="FolderTakenException">Another game has the folder now.</exception>
    /// <exception cref="VolumeGoneException">The folder's volume was taken away.</exception>
    internal void BeforeWriting()
    {
        lock (gate)
        {
            if (givenUp) throw new FolderTakenException(Path);
            if (StillHeld || Gone) return;
            if (OnAnotherVolume) throw new VolumeGoneException(Path);
            LockAgain();
        }
    }

    /// <summary>
    /// Where the system can tell one file from another, the lock at the folder's path is the one held. Elsewhere the
    /// folder cannot be deleted from under an open file, or it is not asked.
    /// </summary>
    bool StillHeld => holding is null || FileKinds.Identity(LockPath) == holding;

    // A missing folder can be written no more than any other.
    bool Gone => !Directory.Exists(Path);

    // A volume taken away leaves the empty folder that it was mounted at, which is on another.
    bool OnAnotherVolume => FileKinds.Identity(Path)?.Device != holding?.Device;

    public void Dispose() => hold.Dispose();

    // The lock is the operating system's, not the file's presence, so it goes with a killed process.
    static FileStream Lock(string path)
    {
        // A pipe opened for writing waits for a reader, and a link leads anywhere. The lock holds nothing itself.
        if (FileKinds.Of(path, followLink: false) is not (FileKind.Missing or FileKind.PlainFile)) AtomicFile.SetAside(path);
        return new(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
    }

    static void Sign(FileStream lockFile, string holder)
    {
        lockFile.SetLength(0);
        lockFile.Write(System.Text.Encoding.ASCII.GetBytes(holder));
        lockFile.Flush();
    }

    static string SignatureOf(FileStream lockFile)
    {
        var signature = new byte[LongestSignature];
        return System.Text.Encoding.ASCII.GetString(signature, 0, lockFile.Read(signature));
    }

    // What the system says when another process holds the lock.
    static bool IsHeldElsewhere(Exception error) => error.HResult == (OperatingSystem.IsWindows() ? SharingViolation
        : OperatingSystem.IsLinux() ? WouldBlockOnLinux
        : WouldBlockOnMac);

    /// <summary>
    /// The folder is back without its lock, as when the player restores it: a copy of the lock file holds no one's lock.
    /// A game that is making the folder just now, and has yet to lock it, is turned away as if this one had held it all along.
    /// </summary>
    void LockAgain()
    {
        FileStream again;
        try
        {
            again = Lock(LockPath);
        }
        catch (IOException error) when (IsHeldElsewhere(error))
        {
            // Another game's lock: what it saves there is its own from now on, and this game's state is older.
            throw GiveUp();
        }

        // A lock signed by another game that has come and gone means that the folder holds that game's progress, newer
        // than this one's, which must not be written over.
        if (SignatureOf(again) is { Length: > 0 } signature && signature != holder)
        {
            again.Dispose();
            throw GiveUp();
        }
        Sign(again, holder);
        hold.Dispose();
        (hold, holding) = (again, FileKinds.Identity(again.SafeFileHandle));
    }

    // For good: once another game has written here, nothing this one holds is newer.
    FolderTakenException GiveUp()
    {
        givenUp = true;
        return new(Path);
    }
}
