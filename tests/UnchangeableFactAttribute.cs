namespace Tessel.Tests;

/// <summary>
/// A test that makes files that may not be changed (<c>chattr +i</c>), which needs Linux, the administrator and a file
/// system of temporary files that keeps such marks.
/// </summary>
public sealed class UnchangeableFactAttribute : FactAttribute
{
    static readonly Lazy<string?> missing = new(Probe);

    public UnchangeableFactAttribute() => Skip = missing.Value;

    static string? Probe()
    {
        if (!OperatingSystem.IsLinux()) return "Only Linux is asked to make a file that may not be changed.";
        var probe = Path.Combine(Directory.CreateTempSubdirectory("tessel-probe-").FullName, "file");
        File.WriteAllText(probe, "");
        try
        {
            return Chattr("+i", probe) ? null : "Files here cannot be made so that they may not be changed.";
        }
        finally
        {
            Chattr("-i", probe);
            Directory.Delete(Path.GetDirectoryName(probe)!, recursive: true);
        }
    }

    /// <summary>False where the file system or the user may not change the file's marks.</summary>
    public static bool Chattr(string change, string path) => SystemCommand.Succeeds("chattr", change, path);
}
