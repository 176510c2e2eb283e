using System.Diagnostics;

namespace Tessel.Tests;

/// <summary>A small file system of its own, mounted at a folder for a test. Only the administrator may make one.</summary>
public sealed class Volume : IDisposable
{
    // The name that the system shows for each volume, which tells the process that mounted it.
    const string Source = "tessel-volume-";

    static readonly Lazy<string?> missing = new(Probe);

    readonly string at;
    readonly string[] beneath;
    bool mounted = true;

    Volume(string at, params string[] beneath) => (this.at, this.beneath) = (at, beneath);

    /// <summary>Why no volume can be mounted here, or null where one can.</summary>
    public static string? Missing => missing.Value;

    /// <summary>Mounts one; a test that calls it is a <see cref="VolumeFactAttribute"/>.</summary>
    public static Volume Mount(string at, int kilobytes)
    {
        Directory.CreateDirectory(at);
        Assert.True(SystemCommand.Succeeds("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k", Source + Environment.ProcessId, at),
            $"No volume could be mounted at {at}.");
        return new(at);
    }

    /// <summary>
    /// Mounts a volume made of two, as containers' are, on which a folder tells another device than the files in it:
    /// what is already there lies on one that is not written, and what is written goes to another.
    /// </summary>
    public static Volume Overlay(string at)
    {
        var (lower, upper, work) = (at + ".lower", at + ".upper", at + ".work");
        foreach (var folder in new[] { at, lower, upper, work }) Directory.CreateDirectory(folder);
        var source = Source + Environment.ProcessId;
        Assert.True(SystemCommand.Succeeds("mount", "-t", "tmpfs", source, lower), $"No volume could be mounted at {lower}.");
        Assert.True(SystemCommand.Succeeds("mount", "-t", "overlay", "-o", $"lowerdir={lower},upperdir={upper},workdir={work},xino=off",
            source, at), $"No volume could be mounted at {at}.");
        return new(at, lower);
    }

    /// <summary>Takes it away at once, files still open on it or not, leaving the empty folder it was mounted at.</summary>
    public void Unmount()
    {
        mounted = !SystemCommand.Succeeds("umount", "-l", at);
        Assert.False(mounted, $"{at} could not be unmounted.");
    }

    public void Dispose()
    {
        if (mounted) SystemCommand.Succeeds("umount", "-l", at);
        foreach (var folder in beneath) SystemCommand.Succeeds("umount", "-l", folder);
    }

    /// <summary>Mounts one and takes it away again, and first takes away what test runs that were killed left mounted.</summary>
    static string? Probe()
    {
        if (!OperatingSystem.IsLinux()) return "Only Linux is asked to mount a volume.";
        foreach (var (source, at) in File.ReadLines("/proc/self/mounts").Select(line => line.Split(' ')).Select(m => (m[0], m[1])))
        {
            if (source.StartsWith(Source, StringComparison.Ordinal) && int.TryParse(source[Source.Length..], out var owner) &&
                !IsRunning(owner))
                SystemCommand.Succeeds("umount", "-l", at.Replace("\\040", " "));
        }

        var probe = Directory.CreateTempSubdirectory("tessel-probe-").FullName;
        try
        {
            if (!SystemCommand.Succeeds("mount", "-t", "tmpfs", "-o", "size=16k", Source + Environment.ProcessId, probe))
                return "A volume can be mounted only by the administrator, with the right to mount.";
            SystemCommand.Succeeds("umount", probe);
            return null;
        }
        finally
        {
            Directory.Delete(probe);
        }
    }

    static bool IsRunning(int process)
    {
        try
        {
            using var found = Process.GetProcessById(process);
            return !found.HasExited;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }
}
