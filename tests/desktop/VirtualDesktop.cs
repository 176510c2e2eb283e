using System.Buffers.Binary;
using System.Diagnostics;
using SkiaSharp;

namespace Tessel.Tests;

/// <summary>An X server with a window manager, on a display that nothing else uses.</summary>
public sealed class VirtualDesktop : IDisposable
{
    public const int Width = 1280;
    public const int Height = 1100;

    readonly TempFolder folder = new();
    readonly Stack<Process> started = new();
    readonly string display = "";

    public VirtualDesktop()
    {
        var server = Start(
            "Xvfb", "-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.Path, "-noreset", "-nocursor");
        display = ":" + (server.StandardOutput.ReadLine() ?? throw new IOException(server.StandardError.ReadToEnd()));
        Start("openbox", "--sm-disable", "--startup", $"touch {folder["managed"]}");
        Eventually.True(() => File.Exists(folder["managed"]));
    }

    /// <summary>Starts a program that ends with the desktop at the latest.</summary>
    public Process Start(string program, params string[] arguments)
    {
        started.Push(Launch(program, arguments));
        return started.Peek();
    }

    /// <summary>
    /// Runs a short program to its end and returns what it printed. It is let go at once: a long test runs thousands of them,
    /// and each held its pipes open until the desktop closed.
    /// </summary>
    public string Run(string program, params string[] arguments)
    {
        using var run = Launch(program, arguments);
        var (printed, complained) = (run.StandardOutput.ReadToEndAsync(), run.StandardError.ReadToEndAsync());
        if (!run.WaitForExit(Eventually.Patience))
        {
            run.Kill();
            Assert.Fail($"{program} {string.Join(' ', arguments)} did not end");
        }
        Task.WaitAll(printed, complained);
        return printed.Result.Trim();
    }

    /// <summary>Runs an xdotool command to its end and returns what it printed.</summary>
    public string Do(string command) => Run("xdotool", command.Split(' '));

    public void Signal(Process process, string signal) => Run("sh", "-c", $"kill -{signal} {process.Id}");

    Process Launch(string program, string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        start.Environment["XDG_CONFIG_HOME"] = start.Environment["XDG_CACHE_HOME"] = folder.Path;
        start.Environment.Remove("WAYLAND_DISPLAY");
        return Process.Start(start)!;
    }

    /// <summary>What the screen shows within a rectangle; black off its edges, which a window in mid-resize may cross.</summary>
    public SKBitmap Capture(SKRectI area)
    {
        // The server keeps its screen in this file, with the pixels last.
        var dump = File.ReadAllBytes(folder["Xvfb_screen0"]);
        const int bytesPerLineField = 48;
        var stride = BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(bytesPerLineField));
        var pixels = dump.AsSpan(dump.Length - stride * Height);
        var picture = new SKBitmap(area.Width, area.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        var target = picture.GetPixelSpan();
        target.Clear();
        var seen = SKRectI.Intersect(area, SKRectI.Create(Width, Height));
        for (var y = seen.Top; y < seen.Bottom; y++)
        {
            pixels.Slice(y * stride + seen.Left * 4, seen.Width * 4)
                .CopyTo(target[((y - area.Top) * picture.RowBytes + (seen.Left - area.Left) * 4)..]);
        }
        for (var alpha = 3; alpha < target.Length; alpha += 4) target[alpha] = byte.MaxValue;
        return picture;
    }

    public void Dispose()
    {
        foreach (var process in started.ToArray())
        {
            // Asked politely first, so that the server takes its socket with it.
            if (!process.HasExited) Signal(process, "TERM");
            if (!process.WaitForExit(TimeSpan.FromSeconds(10))) process.Kill();
            process.Dispose();
        }

        folder.Dispose();
    }
}
