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

    /// <summary>Long enough for a swipe to show in the save on a loaded machine, whose disk may take seconds to sync.</summary>
    static readonly TimeSpan SwipeTakes = TimeSpan.FromSeconds(10);

    /// <summary>Long enough for a click to begin to show on a loaded machine: a screen or a popup starts to fade in.</summary>
    static readonly TimeSpan ClickTakes = TimeSpan.FromSeconds(2);

    /// <summary>
    /// The time zone that the program runs in, whole hours from UTC, chosen as the tests begin so that its midnight lies
    /// half a day away. A run that crossed midnight would start the game, or its twin, on a new day, under the daily gift.
    /// </summary>
    static readonly TimeZoneInfo Zone = TimeZoneInfo.FindSystemTimeZoneById((12 - DateTime.UtcNow.Hour) switch
    {
        0 => "Etc/GMT",
        > 0 and var east => $"Etc/GMT-{east}",
        var west => $"Etc/GMT+{-west}",
    });

    /// <summary>What the log says of a game that draws with the faces it comes with, whatever the system has.</summary>
    public const string OwnFaces = "Drawing with Inter 700 of its own and BIZ UDPGothic 700 of its own.";

    readonly VirtualDesktop desktop;
    readonly Process process;
    readonly string dataFolder;

    /// <param name="environment">NAME=VALUE settings for the program.</param>
    public RealGame(VirtualDesktop desktop, string dataFolder, string[] arguments, params string[] environment)
        : this(desktop, environment, dataFolder, ["dotnet", Path.Combine(Folder, "Tessel.Desktop.dll"), "--data-dir", dataFolder, .. arguments])
    {
    }

    RealGame(VirtualDesktop desktop, string[] environment, string dataFolder, string[] command)
    {
        this.desktop = desktop;
        this.dataFolder = dataFolder;
        // Tests started in the background would pass on their deafness to SIGINT.
        process = desktop.Start("env", ["--default-signal", "SDL_AUDIO_DRIVER=none", $"TZ={Zone.Id}", .. environment, .. command]);
    }

    /// <summary>The Linux build to hand a player, started as a player would start it.</summary>
    public static RealGame Published(VirtualDesktop desktop, string dataFolder, string[] arguments, params string[] environment) =>
        new(desktop, environment, dataFolder, [Path.Combine(Builds.Folder("linux-x64"), "Tessel.Desktop"), "--data-dir", dataFolder, .. arguments]);

    /// <summary>
    /// The Windows build, under Wine. Given a data folder it is told it; otherwise it picks its own, in
    /// %LOCALAPPDATA%.
    /// </summary>
    public static RealGame OnWindows(VirtualDesktop desktop, Wine wine, string? dataFolder = null, params string[] arguments)
    {
        string[] folder = dataFolder is null ? [] : ["--data-dir", Wine.WindowsPath(dataFolder)];
        return new(desktop, wine.Environment, dataFolder ?? Path.Combine(wine.LocalAppData, "QuizmoTessel"),
            [Wine.Program, Wine.Build, .. folder, .. arguments]);
    }

    /// <summary>The local time in the program; what its saves and its twins must be made for.</summary>
    public static DateTime Now => TimeZoneInfo.ConvertTimeFromUtc(DateTime.UtcNow, Zone);

    public string Log => File.Exists(LogFile) ? File.ReadAllText(LogFile) : "";

    /// <summary>What the game has saved, or "" before it has.</summary>
    public string Saved => File.Exists(SaveFile) ? File.ReadAllText(SaveFile) : "";

    string LogFile => Path.Combine(dataFolder, "game.log");
    string SaveFile => Path.Combine(dataFolder, "preferences.json");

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

    /// <summary>
    /// Clicks a point until something shows. Buttons are locked for a moment after a change of screen, so it is clicked again,
    /// but only while the screen still looks as it did before the first click, and once the last click has had time to show:
    /// else a click that was taken late would be followed by one on whatever came next.
    /// </summary>
    public void ClickUntil(Vector2 point, Func<bool> shown, string what)
    {
        using var before = Look(screen => screen.Copy());
        Eventually.Repeat(() =>
        {
            if (!LooksLike(before)) return false;
            Click(point);
            return true;
        }, shown, ClickTakes, what);
    }

    public void ClickUntilSaved(Vector2 point, string text) => ClickUntil(point, () => Saved.Contains(text), $"{text} to be saved");

    /// <summary>Swipes each word that a twin on the same saves is asked for, until the level is complete.</summary>
    public void SolveLevel(Player twin)
    {
        // The first level's keys are never mixed, so they lie where the twin's do.
        while (!twin.WaitForBoard().Wait(1).Words.levelCompleted)
        {
            var (word, keys) = (twin.SelectedWord, twin.KeysFor(twin.SelectedWord));
            Eventually.True(() => LooksLike(twin), $"the board to ask for {word}");
            using var asking = Look(shown => Picture(twin, shown.Width));
            var found = GameData.arrayToString(twin.Swipe(word).Words.matchedLevelWord);

            // Once a word is taken, the next word's letters come to the places of its keys, and a swipe given again
            // would take that word too. So it is given again only while the board still asks for this word, well after
            // the last swipe: the save may take seconds to show it on a loaded machine.
            Eventually.Repeat(() =>
            {
                if (!LooksLike(asking)) return false;
                Swipe(keys);
                return true;
            }, () => Saved.Contains($"\"matched_level_word\": \"{found}\""), SwipeTakes, $"{word} to be saved");
        }
    }

    /// <summary>Presses Escape, the back key, until the game quits.</summary>
    public void QuitByEscape() => Eventually.True(() =>
    {
        desktop.Do("key Escape");
        return Log.Contains("Quitting.");
    }, "Escape to quit");

    /// <summary>
    /// Presses Alt+F4, which the window manager turns into a request to close the window that has the focus, until the
    /// game quits: on a loaded machine a press just after the window came back from being minimised can be lost, and the
    /// game hears nothing of it.
    /// </summary>
    public void QuitByAltF4() => Eventually.Repeat(() =>
    {
        desktop.Do("key alt+F4");
        return true;
    }, () => Log.Contains("Quitting."), ClickTakes, "Alt+F4 to quit");

    public void WaitForLog(string text) => Eventually.True(() => Log.Contains(text), $"\"{text}\" in the log");

    /// <summary>Whether the window shows what a game on the headless host shows.</summary>
    public bool LooksLike(Player twin)
    {
        using var shown = desktop.Capture(SKRectI.Round(Viewport));
        using var expected = Picture(twin, shown.Width);
        return Resemble(shown, expected);
    }

    /// <summary>Whether the window shows a picture of the game's screen.</summary>
    public bool LooksLike(SKBitmap expected)
    {
        using var shown = desktop.Capture(SKRectI.Round(Viewport));
        return Resemble(shown, expected);
    }

    /// <summary>The mean difference of a colour channel, out of 255.</summary>
    public static double Difference(SKColor[] these, SKColor[] those) => these.Zip(those, (a, b) =>
        (Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue)) / 3.0).Average();

    /// <summary>What a game on the headless host shows, in a picture so many pixels wide.</summary>
    static SKBitmap Picture(Player twin, int width)
    {
        twin.App.MakeCurrent();
        using var snapshot = Renderer.Snapshot(twin.App, width / Canvas.ReferenceSize.X);
        return SKBitmap.FromImage(snapshot);
    }

    static bool Resemble(SKBitmap shown, SKBitmap expected)
    {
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
        Eventually.True(() => !renderer.IsWaitingForPictures, () => renderer.Update(viewport, window));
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

    /// <summary>
    /// The program, given for its data folder one in <paramref name="parent"/> named by what the shell's printf makes of
    /// <paramref name="name"/>, which may be no text.
    /// </summary>
    public static RealGame AtNameOfBytes(VirtualDesktop desktop, string parent, string name) => new(desktop, [], "",
        ["sh", "-c", $"exec dotnet \"$0\" --data-dir \"$(printf '%s/{name}' \"$1\")\"", Path.Combine(Folder, "Tessel.Desktop.dll"), parent]);

    /// <summary>
    /// Waits for the system's window that says why the game did not start, and closes it, by its key, as the player
    /// would. Returns its title.
    /// </summary>
    public string CloseRefusal()
    {
        Match window = Match.Empty;
        Eventually.True(() =>
        {
            // The system's boxes give their titles in a form that xdotool does not search.
            window = Regex.Match(desktop.Run("xwininfo", "-root", "-tree"), @"(0x[0-9a-f]+) ""((?!Quizmo Tessel"")[^""]*Quizmo Tessel[^""]*)"":");
            return window.Success || process.HasExited;
        }, "the window of the refusal");
        if (!window.Success) Assert.Fail($"The game ended without a window: {End()}");

        Eventually.True(() =>
        {
            desktop.Do($"windowactivate --sync {window.Groups[1].Value} key Return");
            return process.WaitForExit(TimeSpan.FromSeconds(1));
        }, "the refusal to be closed");
        return window.Groups[2].Value;
    }

    /// <summary>Waits for the program to end, and returns its exit code and what it wrote to standard error.</summary>
    public (int Code, string Complaint) End()
    {
        if (!process.WaitForExit(Eventually.Patience))
            Assert.Fail($"The game did not end. Its log ends:\n{string.Join('\n', Log.Split('\n').TakeLast(20))}");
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
