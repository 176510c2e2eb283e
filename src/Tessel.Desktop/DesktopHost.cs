using System.Diagnostics;
using SkiaSharp;

namespace Tessel.Desktop;

/// <summary>Runs the game in a window, on the real clock, until it is asked to end.</summary>
static class DesktopHost
{
    /// <summary>Returns what the player must be told if the last of their progress could not be saved.</summary>
    /// <exception cref="StartupException">The game cannot start.</exception>
    public static string? Play(LaunchOptions launch)
    {
        // Finding the fonts takes about as long as everything else before the first frame, so it goes on meanwhile, before
        // there is a run to start a worker.
        var fonts = Task.Run(() => Fonts.Face(FontWeight.Bold));

        using var signals = new QuitSignals();
        var settings = SettingsFile.Read(launch.SettingsPath);
        using var folder = DataFolder.Open(launch.DataFolderPath);
        var options = DeviceSetup.Options(folder.Path, settings, new SystemHandOffs()) with { HeldFolder = folder };
        using var window = new GameWindow(options.ScreenSize, launch.WindowSize);
        var app = new App(options with { Device = options.Device with { Dpi = window.Dpi } });
        // A failure is the run's, as a worker's is; the first frame that shows a text looks for the fonts again.
        fonts.ContinueWith(early => app.ReportFault(early.Exception!.GetBaseException()), TaskContinuationOptions.OnlyOnFaulted);
        using (app) RunFrames(app, window, signals);
        return app.Preferences.Problem;
    }

    static void RunFrames(App app, GameWindow window, QuitSignals signals)
    {
        using var renderer = new Renderer(app);
        app.Overlay.Add(SaveWarning.Build());

        // Whatever the first frame plays is heard once the sound device, which can be slow to open, has caught up.
        app.Mixer.HasOutput = true;
        app.Step(0);
        var changed = window.Present(renderer);
        var sinceLaunch = Clock.Now - Process.GetCurrentProcess().StartTime;
        Log.Info($"Version {app.Options.Version} showed its first frame after {sinceLaunch.TotalMilliseconds:F0} ms.");
        Log.Info($"Drawing with {Described(Fonts.Face(FontWeight.Bold))} and {Described(Fonts.Face(FontWeight.Bold, 'レ'))}.");

        window.SetIcon(AppIcon.Picture);
        using var sound = new SoundDevice(app.Mixer);
        if (sound.Problem is { } silence) Log.Warning(silence);
        else app.StartWorker("Sounds", Sounds.SynthesiseAll);

        var events = new WindowEvents(window, app);
        var pacer = new FramePacer();
        while (!app.QuitRequested && !signals.Received)
        {
            var seconds = pacer.Wait(window.FrameTime, changed, app.IsMinimised);
            events.Deliver();
            app.Step(seconds);
            changed = !app.IsMinimised && window.Present(renderer);
        }

        Log.Info("Quitting.");
    }

    /// <summary>A face by its family and weight, and whether it came with the game.</summary>
    static string Described(SKTypeface face) =>
        $"{face.FamilyName} {face.FontWeight} {(Fonts.IsShipped(face) ? "of its own" : "of the system's")}";
}
