namespace Tessel.Engine;

/// <summary>The folder that one running game saves into, held against any other game until it is disposed.</summary>
public sealed class DataFolder : IDisposable
{
    readonly FileStream hold;

    DataFolder(string path, FileStream hold) => (Path, this.hold) = (path, hold);

    /// <summary>The platform's usual place for a program's data.</summary>
    public static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "QuizmoTessel");

    public string Path { get; }

    /// <exception cref="StartupException">The folder cannot be written, or another game holds it.</exception>
    public static DataFolder Open(string path)
    {
        FileStream? hold = null;
        try
        {
            path = Directory.CreateDirectory(path).FullName;
            // The lock is the operating system's, not the file's presence, so it goes with a killed process.
            hold = new(System.IO.Path.Combine(path, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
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

    public void Dispose() => hold.Dispose();

    // A sharing violation on Windows, EWOULDBLOCK elsewhere.
    static bool IsHeldElsewhere(Exception error) =>
        error.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35);
}
