using System.Text.RegularExpressions;

namespace Tessel.Tests;

/// <summary>The Windows build, under Wine on the virtual desktop, played as a new player would.</summary>
public sealed class WindowsTests : IDisposable
{
    /// <summary>How far the button that takes the gift moves aside for the one that doubles it, in screen pixels.</summary>
    const float DoublingButtonApart = 200;

    /// <summary>Time for a click on the gift to show before it is given again.</summary>
    static readonly TimeSpan GiftShows = TimeSpan.FromSeconds(2);

    readonly TempFolder folder = new();
    readonly VirtualDesktop desktop = new();

    public void Dispose()
    {
        desktop.Dispose();
        folder.Dispose();
    }

    [WineFact]
    public void A_new_player_opens_the_gift_and_swipes_the_first_level_and_the_progress_is_there_at_the_next_start()
    {
        using var wine = new Wine(desktop);

        // Told no data folder, the game keeps its saves where Windows programs keep theirs.
        var game = RealGame.OnWindows(desktop, wine, null, "--size", Twin.Size);
        var saves = Path.Combine(wine.LocalAppData, "QuizmoTessel");
        bool Click(Vector2? point)
        {
            if (point is { } seen) game.Click(seen);
            return point is not null;
        }

        using (var newcomer = new Twin(new Setup { Now = RealGame.Now }))
        {
            newcomer.Player.WaitFor("DailyGift").Wait(1);
            Eventually.True(() => game.LooksLike(newcomer.Player), "the first frame, with the daily gift");
            game.WaitForLog("Drawing with");
            Assert.Contains(RealGame.OwnFaces, game.Log);
            var box = newcomer.Player.Reachable("DailyGift/Box1")!.ScreenCenter;
            var collect = newcomer.Player.OpenGift().Reachable("DailyGift/Collect")!.ScreenCenter;

            // The prize is drawn by chance. Coins can be doubled by a button beside, which moves the button to take them.
            var beside = new Vector2(DoublingButtonApart, 0);
            var prize = newcomer.Button("DailyGift/Collect", collect - beside, collect + beside);
            Eventually.Repeat(() => Click(box), () => game.Look(prize) is not null, GiftShows, "the gift to open");

            // The button pops in, a little too large before it settles, and is seen only now and then while it grows. A
            // look that misses it says nothing, so it is clicked wherever it is seen until the save holds the prize.
            var save = Path.Combine(saves, "preferences.json");
            Eventually.Repeat(() => Click(game.Look(prize)), () => HoldsAPrize(save), GiftShows, "the gift to be taken");
        }

        using (var twin = new Twin(saves))
        {
            Assert.True(twin.Player.Find<GameData>() is { CoinBalance: > 200 } or { HintCostMultiply: < 1 });
            Eventually.True(() => game.LooksLike(twin.Player), "the home screen with the prize");
            var play = twin.Player.Reachable("Home/Play")!.ScreenCenter;
            game.ClickUntilSaved(play, "play_before");
            twin.Player.Play().WaitFor("FirstWordGuide");
            game.SolveLevel(twin.Player);
            twin.Player.WaitForRewards().Wait(5);
            Eventually.True(() => game.LooksLike(twin.Player), "the level-complete screen");
        }

        // The back key does nothing on the level-complete screen, so this time the window is closed.
        desktop.Do("key alt+F4");
        AssertEndedCleanly(game);
        Assert.Contains("\"current_unlock_level\": 2", File.ReadAllText(Path.Combine(saves, "preferences.json")));

        // Given a folder, it saves there, and shows the progress that it finds.
        foreach (var file in Directory.GetFiles(saves, "preferences*"))
            File.Copy(file, folder[Path.GetFileName(file)]);
        using (var saved = new PreferenceStore(folder.Path, Assert.Fail)) saved.SetInt(Twin.NoSale, 1);
        var untouched = File.ReadAllText(Path.Combine(saves, "preferences.json"));
        using (var returning = new Twin(folder.Path))
        {
            var again = RealGame.OnWindows(desktop, wine, folder.Path, "--size", Twin.Size);
            Eventually.True(() => again.LooksLike(returning.Player), "the home screen at level 2");
            again.QuitByEscape();
            AssertEndedCleanly(again);
        }

        Assert.Contains("first frame", File.ReadAllText(folder["game.log"]));
        Assert.Equal(untouched, File.ReadAllText(Path.Combine(saves, "preferences.json")));
    }

    static bool HoldsAPrize(string save)
    {
        var saved = File.Exists(save) ? File.ReadAllText(save) : "";
        var coins = Regex.Match(saved, $@"""{GameData.playerCointKey}"": (\d+)");
        return saved.Contains($"\"{GameData.HalfPriceCountDownKey}\"") || coins.Success && int.Parse(coins.Groups[1].Value) > 200;
    }

    static void AssertEndedCleanly(RealGame game)
    {
        Assert.Equal((0, ""), game.End());
        Assert.DoesNotContain(" Error ", game.Log);
    }
}
