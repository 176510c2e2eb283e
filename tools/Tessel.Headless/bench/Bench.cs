using System.Diagnostics;
using System.Text.Json;
using SkiaSharp;

namespace Tessel.Headless;

/// <summary>
/// Times whole frames of the real game at 1080 x 1920, or fitted into a window of another shape with the scenery around
/// it, against the cost of blending one full-screen picture.
/// </summary>
static class Bench
{
    static readonly Func<SceneFigures>[] Scenes = [Home, Swipe, LevelComplete, ChapterScroll, ScreenChange, Popup, LongNotice];

    static SKSizeI? window;

    public static void Run(bool json, SKSizeI? inWindow = null)
    {
        window = inWindow;
        var blendMs = BlendMilliseconds();
        if (json)
        {
            Console.WriteLine(JsonSerializer.Serialize(new { blendMs, scenes = Scenes.Select(scene => scene()), languageSwitches = LanguageSwitches() },
                JsonSerializerOptions.Web));
            return;
        }

        Console.WriteLine($"One blend takes {blendMs:0.00} ms.");
        foreach (var (name, median, worst, bytes) in Scenes.Select(scene => scene()))
            Console.WriteLine($"{name,-15} median {median,5:0.00} ms ({median / blendMs,4:0.0} blends)   " +
                              $"99th {worst,5:0.00} ms ({worst / blendMs,4:0.0} blends)   {bytes,4} bytes a frame");
        Console.WriteLine($"Laying out the last level costs {LateLayoutRatio():0.00} times an early level of its size.");
        foreach (var (language, typical, worst) in LanguageSwitches())
            Console.WriteLine($"Switching to {language}: the longest frame of a switch takes {typical,6:0.00} ms " +
                              $"({typical / FrameMs,3:0.0} frames of 60 Hz), at worst {worst,6:0.00} ms ({worst / FrameMs,3:0.0}).");
    }

    const double FrameMs = 1000 / 60.0;

    /// <summary>
    /// The longest frame from the tap that marks a language in the popup, through the tap that closes it, until it has gone:
    /// for a typical switch (the median of five) and the worst one, to English, the largest language, and to German. Workers
    /// run beside the frames here, as in the window, not within them.
    /// </summary>
    static LanguageSwitchFigures[] LanguageSwitches()
    {
        const int Switches = 5;
        using var player = Player.AtHome(new Setup { Language = LanguageType.FR, Repeatable = false }.AtLevel(57).WithTutorialsSeen());
        using var meter = new FrameMeter(player, window);
        return [.. new[] { LanguageType.EN, LanguageType.DE }.Select(language =>
        {
            List<double> longest = [];
            // The first switch warms up.
            for (var round = 0; round <= Switches; round++)
            {
                // With French marked, the list opens at its top, where both languages can be reached.
                player.OpenLanguages();
                var taps = new[] { $"LanguagePopup/{language}", "LanguagePopup/Done" }
                    .Select(path => player.Reachable(path)?.ScreenCenter ?? throw new PlayException($"{path} cannot be tapped."))
                    .ToArray();
                var frames = meter.MeasureUntil(
                    () => LanguageService.Instance.CurrentLanguage == language && !player.Sees("LanguagePopup"),
                    frame =>
                    {
                        if (frame < 4) player.Host.Send(frame % 2 == 0 ? PointerPhase.Down : PointerPhase.Up, taps[frame / 2]);
                    });
                if (round > 0) longest.Add(frames.Max());
                player.ChangeLanguage(LanguageType.FR);
            }
            return new LanguageSwitchFigures(language.ToString(), Math.Round(FrameMeter.Percentile(longest, 0.5), 3),
                Math.Round(longest.Max(), 3));
        })];
    }

    static SceneFigures Home()
    {
        using var player = Player.AtHome(new Setup().AtLevel(57));
        using var meter = new FrameMeter(player, window);
        return meter.Rounds("home", 3, () => meter.Measure(200));
    }

    static SceneFigures Swipe()
    {
        using var player = AtCrowdedBoard();
        using var meter = new FrameMeter(player, window);
        var keys = player.KeysFor(player.SelectedWord);
        player.Trace(keys[0]);

        // To and fro over the keys, picking and unpicking them.
        return meter.Rounds("swipe", 3, () => meter.Measure(200, frame =>
        {
            var along = (1 - MathF.Abs(frame % 100 / 50f - 1)) * (keys.Length - 1.01f);
            player.Host.Send(PointerPhase.Move, Vector2.Lerp(keys[(int)along], keys[(int)along + 1], along % 1));
        }));
    }

    static SceneFigures LevelComplete()
    {
        using var player = AtCrowdedBoard();
        using var meter = new FrameMeter(player, window);
        return meter.Rounds("level-complete", 2, () =>
        {
            player.SolveLevel();
            meter.Measure(400);
            player.Continue();
        });
    }

    static SceneFigures ChapterScroll()
    {
        using var player = Player.AtChapters(new Setup().AtLevel(400));
        using var meter = new FrameMeter(player, window);
        return meter.Rounds("chapter-scroll", 2, () => meter.Measure(400, frame =>
            player.Host.Send(PointerPhase.Wheel, player.App.ScreenSize / 2, notches: frame < 200 ? -0.15f : 0.15f)));
    }

    static SceneFigures ScreenChange()
    {
        using var player = AtCrowdedBoard();
        using var meter = new FrameMeter(player, window);
        return meter.Rounds("screen-change", 6, () =>
        {
            foreach (var button in new[] { "Back", "Home/Play" })
            {
                player.Wait(1).Tap(button);
                meter.Measure(36);
            }
        });
    }

    static SceneFigures Popup()
    {
        using var player = AtCrowdedBoard();
        using var meter = new FrameMeter(player, window);
        return meter.Rounds("popup", 4, () =>
        {
            player.Tap("Settings");
            meter.Measure(90);
            player.Back();
            meter.Measure(20);
        });
    }

    /// <summary>The update notice over the home screen, with as long a text as the configuration may send.</summary>
    static SceneFigures LongNotice()
    {
        var message = string.Concat(Enumerable.Repeat("Much better words. ", 53))[..1000];
        using var player = Player.AtHome(new Setup().AtLevel(57).WithUpdateReminders(100, message: message));
        using var meter = new FrameMeter(player, window);
        return meter.Rounds("long-notice", 3, () => meter.Measure(200));
    }

    /// <param name="LongestMs">The longest frame of a typical switch.</param>
    /// <param name="WorstMs">The longest frame of any.</param>
    sealed record LanguageSwitchFigures(string Language, double LongestMs, double WorstMs);

    /// <summary>A twelve-word level on an animated background, early in its series, with some words found.</summary>
    static Player AtCrowdedBoard()
    {
        int order;
        using (var scout = Player.AtHome())
            order = scout.Find<LevelData>().allLevelsData.First(level =>
                level.PuzzleItems.Count == 12 && level.order + 3 < level.Series.lastLevelAtSet &&
                AnimatedLandscapes.Find(Path.GetFileNameWithoutExtension(level.Series.bgimg)) is not null).order;
        return Player.AtLevel(order).SolveWord().SolveWord().WaitForBoard();
    }

    static double BlendMilliseconds()
    {
        var size = new SKImageInfo(1080, 1920);
        using SKSurface source = SKSurface.Create(size.WithAlphaType(SKAlphaType.Opaque)), target = SKSurface.Create(size);
        WaterfallPicture.Narrow.Paint(source.Canvas, Canvas.ReferenceSize);
        using var picture = source.Snapshot();
        using var half = new SKPaint { Color = Color.White.WithAlpha(0.5f) };
        return Math.Round(Median(300, () => target.Canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default, half)), 3);
    }

    static double LateLayoutRatio()
    {
        static int Letters(WordLevel level) => level.PuzzleItems.Sum(item => item.puzzle.Length);

        using var player = Player.AtLevel(5);
        var levels = player.Find<LevelData>().allLevelsData;
        var last = levels[^1];
        var early = levels.First(level => (level.PuzzleItems.Count, Letters(level)) == (last.PuzzleItems.Count, Letters(last)));
        // The two take turns, so that a drift of the machine's speed weighs on both alike.
        List<double> lastCosts = [], earlyCosts = [];
        for (var run = 0; run < 600; run++)
        {
            lastCosts.Add(Time(() => player.Grid.SetSubviewLayout(last)));
            earlyCosts.Add(Time(() => player.Grid.SetSubviewLayout(early)));
        }
        lastCosts.RemoveRange(0, 100);
        earlyCosts.RemoveRange(0, 100);
        return FrameMeter.Percentile(lastCosts, 0.5) / FrameMeter.Percentile(earlyCosts, 0.5);
    }

    static double Time(Action work)
    {
        var began = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }

    static double Median(int runs, Action work) => FrameMeter.Percentile([.. Enumerable.Range(0, runs).Select(_ => Time(work))], 0.5);
}
