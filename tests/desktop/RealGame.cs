using System.Diagnostics;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Tessel.Tests;

/// <summary>The real program, running on a virtual desktop and handled as a person would handle it.</summary>
public sealed class RealGame
{
    /// <summary>Where the program was built: beside the tests' folder, in the same configuration.</summary>
    public static readonly string Folder =
        Path.Combine(AppContext.BaseDirectory, "../../Tessel.Desktop", new DirectoryInfo(AppContext.BaseDirectory).Name);

    // The mean difference of a colour channel, out of 255, that still counts as the same picture. Moving water
    // accounts for 2 or 3; a screen that lacks its main button differs by 20.
    const double Alike = 8;

    readonly VirtualDesktop desktop;
    readonly Process process;
    readonly string logFile;

    /// <param name="environment">NAME=VALUE settings for the program.</param>
    public RealGame(VirtualDesktop desktop, string dataFolder, string[] arguments, params string[] environment)
    {
        this.desktop = desktop;
        logFile = Path.Combine(dataFolder, "game.log");
        // Tests started in the background would pass on their deafness to SIGINT.
        process = desktop.Start("env", [
            "--default-signal", "SDL_AUDIO_DRIVER=none", .. environment,
            "dotnet", Path.Combine(Folder, "Tessel.Desktop.dll"), "--data-dir", dataFolder, .. arguments]);
    }

    public string Log => File.Exists(logFile) ? File.ReadAllText(logFile) : "";

    /// <summary>The id of the game's window, once it is on screen.</summary>
    public string Window => field ??= FindWindow();

    /// <summary>The inside of the window, on the desktop.</summary>
    public SKRectI Bounds
    {
        get
        {
            var facts = desktop.Run("xwininfo", "-id", Window);
            return SKRectI.Create(Fact("Absolute upper-left X"), Fact("Absolute upper-left Y"), Fact("Width"), Fact("Height"));

            int Fact(string name) => int.Parse(Regex.Match(facts, $@"{name}: +(-?\d+)").Groups[1].Value);
        }
    }

    /// <summary>Where the game's screen belongs: as large as fits, in the middle of the window.</summary>
    SKRect Viewport => ((SKRect)Bounds).AspectFit(new SKSize(Canvas.ReferenceSize.X, Canvas.ReferenceSize.Y));

    /// <summary>Runs an xdotool command such as "windowminimize" on the game's window.</summary>
    public void Tell(string command, string arguments = "") => desktop.Do($"{command} {Window} {arguments}".Trim());

    public void Signal(string signal) => desktop.Signal(process, signal);

    /// <summary>Sends SIGKILL at once, from any thread.</summary>
    public void Kill() => process.Kill();

    /// <summary>Clicks on a point of the game's screen.</summary>
    public void Click(Vector2 point) => desktop.Do($"{MoveTo(point, Viewport)} click 1");

    /// <summary>Presses on the first point, moves through the others and lets go.</summary>
    public void Swipe(Vector2[] points)
    {
        var viewport = Viewport;
        var moves = points.Select(point => $"{MoveTo(point, viewport)} sleep 0.05").ToList();
        desktop.Do(string.Join(' ', [moves[0], "mousedown 1", .. moves[1..], "mouseup 1"]));
    }

    /// <summary>What can be made out in a picture of the game's screen.</summary>
    public T Look<T>(Func<SKBitmap, T> read)
    {
        using var shown = desktop.Capture(SKRectI.Round(Viewport));
        return read(shown);
    }

    public void WaitForLog(string text) => Eventually.True(() => Log.Contains(text), $"\"{text}\" in the log");

    /// <summary>Whether the window shows what a game on the headless host shows.</summary>
    public bool LooksLike(Player twin)
    {
        using var shown = desktop.Capture(SKRectI.Round(Viewport));
        twin.App.MakeCurrent();
        using var snapshot = Renderer.Snapshot(twin.App, shown.Width / Canvas.ReferenceSize.X);
        using var expected = SKBitmap.FromImage(snapshot);
        if (shown.Info.Size != expected.Info.Size) return false;

        // The worst quarter decides, or a plain backdrop would hide a missing button.
        var band = shown.Width * shown.Height / 4 + 1;
        return shown.Pixels.Chunk(band).Zip(expected.Pixels.Chunk(band), Difference).Max() < Alike;
    }

    /// <summary>Whether the window around the game's screen shows what a game on the headless host puts there.</summary>
    public bool SurroundingsLookLike(Player twin)
    {
        var bounds = Bounds;
        using var shown = desktop.Capture(bounds);
        twin.App.MakeCurrent();
        var window = new SKSizeI(bounds.Width, bounds.Height);
        var viewport = Renderer.Fit(twin.App.ScreenSize, window);
        using var renderer = new Renderer(twin.App);
        using var expected = new SKBitmap(window.Width, window.Height);
        using var canvas = new SKCanvas(expected);
        renderer.Update(viewport, window);
        while (renderer.IsWaitingForPictures)
        {
            Thread.Sleep(10);
            renderer.Update(viewport, window);
        }
        renderer.Draw(canvas, SKRectI.Create(window));

        // The widest of the bars on either side, or above and below.
        var bar = viewport.Left > viewport.Top
            ? SKRectI.Create(0, 0, viewport.Left, window.Height)
            : SKRectI.Create(0, 0, window.Width, viewport.Top);
        if (bar.IsEmpty) return true;
        SKColor[] Bar(SKBitmap picture) => [.. Enumerable.Range(bar.Top, bar.Height)
            .SelectMany(y => Enumerable.Range(bar.Left, bar.Width).Select(x => picture.GetPixel(x, y)))];
        return Difference(Bar(shown), Bar(expected)) < Alike;
    }

    /// <summary>The mean difference of a colour channel, out of 255.</summary>
    public static double Difference(SKColor[] these, SKColor[] those) => these.Zip(those, (a, b) =>
        (Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue)) / 3.0).Average();

    /// <summary>Waits for the program to end, and returns its exit code and what it wrote to standard error.</summary>
    public (int Code, string Complaint) End()
    {
        Assert.True(process.WaitForExit(Eventually.Patience), "The game did not end.");
        return (process.ExitCode, process.StandardError.ReadToEnd());
    }

    static string MoveTo(Vector2 point, SKRect viewport)
    {
        var pixel = new Vector2(viewport.Left, viewport.Top) + point * viewport.Width / Canvas.ReferenceSize.X;
        return $"mousemove {(int)pixel.X} {(int)pixel.Y}";
    }

    string FindWindow()
    {
        var id = "";
        Eventually.True(() =>
        {
            if (process.HasExited) Assert.Fail($"The game ended: {End()}");
            id = desktop.Do("search --onlyvisible --name ^Quizmo.Tessel$");
            return id != "";
        }, "the window");
        return id;
    }
}
