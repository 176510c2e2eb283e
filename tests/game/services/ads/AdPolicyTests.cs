/*
 * Checks when banners, interstitials and reward videos appear in a running game, and what the game
 * hears when they end. Tests set the player's level, stored history and clock, then trigger an ad
 * by leaving and returning or through the ad client. Results are read from the screen, the raised
 * events, the reported lines and the preferences. Helpers build a player whose tutorials are done
 * and whose video is loaded, so that neither disturbs the timing.
 */
using GUI.DevPackage;

namespace Tessel.Tests;

// The built-in configuration: a banner after level 20, interstitials from level 20 and at most one in 300 seconds.
public sealed class AdPolicyTests
{
    /// <summary>
    /// These must match the keys the game stores, spelling included, because the tests read, write
    /// and delete its records directly.
    /// </summary>
    const string LastLevelKey = "last_Show_Interstital_level_Key", LastTimeKey = "last_Show_Interstital_Time_Key";

    static ADClient Ads => ADClient.Instance;

    [Fact]
    public void The_banner_comes_with_the_level_after_the_limit_and_stays_in_every_language()
    {
        using var player = AtLevel(20).Wait(5);
        var requests = 0;
        GUIEventHandler.Instance.onBannerADAboutToShow += () => requests++;
        Assert.False(player.Sees("Banner"));

        // Level 21 is the first one past the limit. Level 22 follows at once and must not cause a
        // second request.
        GameData.Instance.UnlockLevel = 21;
        GameData.Instance.UnlockLevel = 22;
        player.WaitFor("Banner");
        Assert.Equal(1, requests);

        LanguageService.Instance.CurrentLanguage = LanguageType.DE;
        player.Restart();
        // The new language starts again at level 1, yet the banner returns. The right to show it
        // therefore does not rest on the current language's level.
        Assert.Equal(1, GameData.Instance.UnlockLevel);
        Assert.False(player.Wait(1).Sees("Banner"));
        Assert.Contains("ANZEIGE", player.WaitFor("Banner").Texts);
    }

    [Fact]
    public void The_daily_puzzle_brings_no_ad_before_the_players_own_level_allows_one()
    {
        using var player = AtLevel(16).PlayDaily();
        // The daily puzzle raises the unlocked level far above both limits, so the player's own
        // level 16 is what has to hold the ads back.
        Assert.True(GameData.Instance.UnlockLevel >= 100);

        player.SolveLevel().WaitForScene(SceneType.GameComplete).WaitFor("Complete/Buttons").Wait(0.5f);
        // This key must not be stored by the daily puzzle. The restart below confirms that no
        // banner comes and that the bottom bar stays down.
        var banner = Prefs.HasKey(GameData.ShowBannerAd_Key);
        Assert.Equal((false, false, false), (player.SeesFullScreenAd, player.Sees("Banner"), banner));
        Assert.Equal((false, false), (Ads.ShouldShowBannerAD, Ads.ShouldShowInterstitalAD));

        player.Continue().Restart().Wait(5);
        Assert.False(player.Sees("Banner"));
        Assert.Equal(0, UIViewController.Instance.BottomViewRect.AnchoredY);
    }

    /// <summary>
    /// In each row the two lifts add up to the banner's height of 100. On 1080 by 2000, for
    /// example, the home buttons rise by 20 and the bar by 80.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 60, 40)]
    [InlineData(1080, 2000, 20, 80)]
    [InlineData(720, 1600, 0, 100)]
    [InlineData(1536, 2048, 60, 40)]
    public void Layouts_make_room_for_the_banner_until_ads_are_removed(int width, int height, float homeLift, float barLift)
    {
        var settings = new GameSettings { ScreenWidth = width, ScreenHeight = height };
        using var player = Player.AtHome(new Setup { Settings = settings }.AtLevel(30)).WaitFor("Banner");
        var (home, bar) = (player.Shown("Home/Buttons").Single(), UIViewController.Instance.BottomViewRect);
        Assert.Equal(100, Ads.UIBannerAdHeight, tolerance: 1f);
        Sandbox.AssertNear(new(homeLift, barLift), new(home.AnchoredY, bar.AnchoredY), within: 1);

        // Removing the ads gives the room back at once. Switching the flag off again must not undo
        // that, not even after a restart.
        Ads.DontShowADEveryAgain = true;
        Ads.DontShowADEveryAgain = false;

        Assert.False(player.Step().Sees("Banner"));
        Assert.Equal((0, 0), (home.AnchoredY, bar.AnchoredY));
        Assert.False(player.Restart().Wait(5).Sees("Banner") || Ads.ShouldShowInterstitalAD);
        Assert.True(Ads.RewardVideoReady);
    }

    [Fact]
    public void The_interstitial_rule_holds_exactly_from_its_boundaries()
    {
        // The rows come in pairs around each limit: unlocked level 19 or 20, level being played 2
        // or 3, one or two levels since the last ad, and 299 or 300 seconds since then. A null
        // means that there is no such record.
        using var player = AtLevel(1);
        (int Unlocked, int Playing, int? LastLevel, int? SecondsAgo, bool Due)[] cases =
        [
            (19, 19, null, null, false), (20, 20, null, null, true),
            (20, 2, null, null, false), (20, 3, null, null, true),
            (30, 30, 29, null, false), (30, 30, 28, null, true),
            (30, 30, 28, 299, false), (30, 30, 28, 300, true),
        ];
        // A fixed clock keeps the 299 and 300 seconds exact however long the rows take.
        player.Host.Time.Now = new(2026, 5, 13, 12, 0, 0);

        Assert.All(cases, rule =>
        {
            GameData.Instance.LastPlayingLevelOrder = rule.Playing;
            GameData.Instance.UnlockLevel = rule.Unlocked;
            // Each row starts without the records of the previous one, so null really tests a
            // missing entry.
            GUIPrefStore.DeleteKeys([LastLevelKey, LastTimeKey]);
            if (rule.LastLevel is { } level) Prefs.SetInt(LastLevelKey, level);
            if (rule.SecondsAgo is { } seconds) GUIPrefStore.SetDate(LastTimeKey, Clock.Now.AddSeconds(-seconds));
            Assert.Equal(rule.Due, Ads.ShouldShowInterstitalAD);
        });
    }

    [Fact]
    public void Coming_back_to_the_game_shows_an_interstitial_but_not_the_first_time_and_not_from_an_ad()
    {
        using var player = AtLevel(30);
        var heard = Listen();
        // The first return after the start is free of ads; the next one is not.
        Assert.False(LeaveAndReturn(player).SeesFullScreenAd);

        Assert.True(LeaveAndReturn(player).Sees("Interstitial"));
        Assert.Null(player.Reachable("Play"));
        Assert.Equal(30, Prefs.GetInt(LastLevelKey));
        Assert.Equal(["FullAdsShow", "FullAdsByLevel group0=30"], AdReports(player));

        // The rule would allow another at once.
        GUIPrefStore.DeleteKeys([LastLevelKey, LastTimeKey]);
        // Back closes the ad without quitting the game. The event follows with a delay, after 0.9
        // and before 1.9 seconds. No new ad may appear meanwhile, although the records that would
        // forbid it are gone.
        player.Wait(3).Back().Wait(0.9f);
        Assert.False(player.SeesFullScreenAd || player.App.QuitRequested);
        Assert.Empty(heard);
        player.Wait(1);
        Assert.Equal(["interstitial"], heard);
        Assert.True(LeaveAndReturn(player).Sees("Interstitial"));
    }

    [Fact]
    public void Any_purchase_ends_the_interstitials_but_not_the_banner_or_the_videos()
    {
        using var player = AtLevel(30);
        GameData.Instance.IAPCount = 1;

        Ads.TryShowInterstitalAD();

        // The missing time record shows that the attempt was turned down and not noted as an ad
        // shown.
        Assert.False(player.WaitFor("Banner").SeesFullScreenAd || Prefs.HasKey(LastTimeKey));
        Assert.True(Ads.RewardVideoReady);
    }

    [Fact]
    public void Only_a_video_watched_to_its_end_pays_and_the_next_one_loads_by_itself()
    {
        using var player = AtLevel(5);
        var heard = Listen();
        var coins = GameData.Instance.CoinBalance;

        Ads.TryShowRewardVideo();
        Assert.True(player.Step().App.IsPaused);
        // The reward event is held back for about a second after the video: nothing at 0.9
        // seconds, one event at 1.1.
        player.WatchVideo().Wait(0.9f);
        Assert.Empty(heard);
        player.Wait(0.2f);
        Assert.Equal(["completed"], heard);
        Assert.Equal(["RewardAdsShow", "VideoAdsShow", "VideoAdsByLevel group0=5", "RewardAdsDone"], AdReports(player));

        player.WaitUntilVideoIsReady();
        Ads.TryShowRewardVideo();
        // The player watches for 4 seconds and is then away for 10. That absence must not count as
        // watching, so closing the video soon after is an interruption.
        player.Wait(4).App.IsMinimised = true;
        player.Wait(10).App.IsMinimised = false;
        player.Wait(0.5f).CloseVideo().Wait(1.1f);
        Assert.Equal(["completed", "interrupted"], heard);
        // The coins have grown by 25, which pays for the first video and nothing for the second.
        Assert.Equal(coins + 25, GameData.Instance.CoinBalance);
    }

    [Fact]
    public void An_ad_that_fails_to_show_leaves_nobody_waiting_for_it()
    {
        using var player = AtLevel(30);
        var heard = Listen();
        // The ads are already loaded, so this makes the showing fail. The game must then neither
        // stay paused nor leave the caller without an event.
        player.Ads = new() { ShowsFail = true };

        Ads.TryShowRewardVideo();
        Assert.False(player.Step().SeesFullScreenAd || ApplicationController.Instance.applicationPauseByAd);
        Assert.Equal(["interrupted"], heard);

        Ads.TryShowInterstitalAD();
        Assert.False(player.Step(2).SeesFullScreenAd || ApplicationController.Instance.applicationPauseByAd);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_failed_loads_ads_come_back_unless_they_are_switched_off(bool serveAds)
    {
        using var player = Player.Launch(new Setup { Settings = new() { ServeAds = serveAds } }.AtLevel(30));
        // Loads fail from before the home screen on. Once they work again, 31 seconds must be
        // enough for the game to have retried by itself.
        player.Ads = new() { LoadsFail = true };
        player.WaitForScene(SceneType.Home).Wait(5);
        Assert.Equal((false, false, false), Served());

        player.Ads = new();
        player.Wait(31);
        Assert.Equal((serveAds, serveAds, serveAds), Served());

        (bool, bool, bool) Served() => (player.Sees("Banner"), Ads.IsInterstitialADLoaded(), Ads.RewardVideoReady);
    }

    [Fact]
    public void A_notice_gives_way_to_the_next_lets_taps_through_and_goes_by_itself()
    {
        using var player = AtLevel(30);
        Notice.Show("first");
        player.Wait(3);
        Notice.Show("second");

        // The first notice is replaced at 3 seconds. The second is still there 2 seconds after its
        // start and gone after 4.
        Assert.Contains("second", player.Wait(2).Texts);
        Assert.DoesNotContain("first", player.Texts);
        Assert.NotNull(player.Reachable("Daily"));
        Assert.False(player.Wait(2).Sees("Notice"));
    }

    static Player AtLevel(int level) => Player.AtHome(new Setup().AtLevel(level).WithTutorialsSeen()).WaitUntilVideoIsReady();

    /// <summary>
    /// The step in between gives the game a frame in which it is minimised, and the last two let it
    /// react to the return.
    /// </summary>
    static Player LeaveAndReturn(Player player)
    {
        player.App.IsMinimised = true;
        player.Step().App.IsMinimised = false;
        return player.Step(2);
    }

    /// <summary>
    /// Subscribes to the running game's handler, so it is called after the player exists. The
    /// returned list goes on filling as events arrive.
    /// </summary>
    static List<string> Listen()
    {
        var heard = new List<string>();
        GUIEventHandler.Instance.onRewardVideoCompleted += () => heard.Add("completed");
        GUIEventHandler.Instance.onRewardVideoInterrupted += () => heard.Add("interrupted");
        GUIEventHandler.Instance.onInterstitialCompleted += () => heard.Add("interstitial");
        return heard;
    }

    static IEnumerable<string> AdReports(Player player) => player.Reported.Where(line => line.Contains("Ads"));
}
