using System.Diagnostics;

namespace Tessel.Tests;

/// <summary>A small file system of its own, mounted at a folder for a test. Only the administrator may make one.</summary>
public sealed class Volume : IDisposable
{
    readonly string at;
    bool mounted = true;

    Volume(string at) => this.at = at;

    /// <summary>Null where no volume can be mounted: on another system, or for anyone but the administrator.</summary>
    public static Volume? Mount(string at, int kilobytes)
    {
        Directory.CreateDirectory(at);
        return OperatingSystem.IsLinux() && Run("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k", "tmpfs", at) ? new(at) : null;
    }

    /// <summary>Takes it away at once, files still open on it or not, leaving the empty folder it was mounted at.</summary>
    public void Unmount()
    {
        mounted = !Run("umount", "-l", at);
        Assert.False(mounted, $"{at} could not be unmounted.");
    }

    public void Dispose()
    {
        if (mounted) Run("umount", "-l", at);
    }

    static bool Run(string program, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
            process.StandardError.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
