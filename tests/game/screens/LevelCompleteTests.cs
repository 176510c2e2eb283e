/*
 * Follows a solved level through the completion screen: the progress bar, the medal, the rewards,
 * and the button or video that leaves it. Most cases solve a level, wait for the rewards, and let
 * Leave go on and return the coins gained. New and replayed levels are told apart by the saved
 * progress, and Replay and Open reach an older level through the chapters. Other cases restart the
 * player on the way, to see what was saved, or count rate requests and bonus word credits.
 */
namespace Tessel.Tests;

public sealed class LevelCompleteTests
{
    /// <summary>
    /// A video pays 35 on its own. At the end of a series it doubles the 50 and adds 25, so that
    /// way pays 2 * 50 + 25 = 125.
    /// </summary>
    const int SeriesReward = 50, VideoReward = 25, VideoOffer = 35;

    // In English the first series ends with level 4, and the rate dialog is due after level 18.
    const int SeriesEnd = 4, ReviewLevel = 18;

    public enum Way { Button, Video, VideoClosedEarly, VideoFailing }

    [Fact]
    public void A_new_level_fills_the_bar_then_awards_its_brilliance_and_only_then_offers_the_buttons()
    {
        // The points earned on the board are read before the screen adds them to the total, so
        // that the later total can be compared with them.
        using var player = Player.AtLevel(3).SolveLevel();
        var (data, series) = (player.Find<GameData>(), player.Level.Series.name);
        var earned = data.PlayingGameBrilliancePoint;

        // Times add up from the opening: at 3.2 seconds the bar still counts the two levels before
        // this one, at 3.6 the medal is there but nothing is paid, at 4.0 the points are in and
        // the bar reads 3/4, and at 4.1 the buttons come.
        player.WaitFor("Complete/Opening").Wait(3.2f);
        Assert.Contains($"{series} 2/4", player.Texts);
        Assert.False(player.Sees("Complete/Medal"));

        player.Wait(0.4f);
        Assert.True(player.Sees("Complete/Medal"));
        Assert.Equal(0, data.BrilliancePoint);

        player.Wait(0.4f);
        // Without this check, a level that earned nothing would pass the next comparison as 0
        // equals 0.
        Assert.True(earned > 0);
        Assert.Equal(earned, data.BrilliancePoint);
        Assert.Contains($"{earned}", player.Texts);
        Assert.Contains($"{series} 3/4", player.Texts);
        Assert.Contains(SoundKey.welldone, player.Heard);
        Assert.False(player.Sees("Complete/Buttons"));

        Assert.True(player.Wait(0.1f).Sees("Complete/Buttons"));
        Assert.Contains($"+{VideoOffer}", player.WaitForRewards().Texts);
    }

    [Fact]
    public void Light_gathers_for_the_medal_after_the_second_level_of_a_sitting_too()
    {
        // Both levels are solved by one player without a restart, so the second completion shows
        // the screen again with whatever the first one left behind.
        using var player = Player.AtLevel(5).SolveLevel().Continue().WaitForBoard().SolveLevel();

        Assert.True(player.WaitFor("Complete/Opening").Wait(1).Sees("Complete/Gathering"));
        Assert.False(player.WaitForRewards().Sees("Complete/Gathering"));
    }

    /// <summary>
    /// Replayed levels are paid like levels in mid-series: nothing for the button and 35 for the
    /// video, even at the end of a series. A failing video at a new series end still pays the plain
    /// 50.
    /// </summary>
    [Theory]
    [InlineData(3, false, Way.Button, 0)]
    [InlineData(3, false, Way.Video, VideoOffer)]
    [InlineData(3, false, Way.VideoClosedEarly, 0)]
    [InlineData(3, false, Way.VideoFailing, 0)]
    [InlineData(SeriesEnd, false, Way.Button, SeriesReward)]
    [InlineData(SeriesEnd, false, Way.Video, 2 * SeriesReward + VideoReward)]
    [InlineData(SeriesEnd, false, Way.VideoFailing, SeriesReward)]
    [InlineData(3, true, Way.Button, 0)]
    [InlineData(3, true, Way.Video, VideoOffer)]
    [InlineData(SeriesEnd, true, Way.Button, 0)]
    [InlineData(SeriesEnd, true, Way.Video, VideoOffer)]
    public void Each_way_on_pays_what_it_offers_and_leads_to_the_next_level_or_the_chapters(
        int level, bool replay, Way way, int pays)
    {
        // Progress at level 8 puts both 3 and 4 behind the player, which makes them replays.
        using var player = replay ? Replay(Player.AtLevel(8), level) : Player.AtLevel(level);
        player.SolveLevel().WaitForRewards();
        Assert.Equal(level == SeriesEnd && !replay, player.Sees("Complete/SeriesCompleted"));

        // The rewards were awaited first, because Leave measures from the balance it finds when
        // called.
        Assert.Equal(pays, Leave(player, way));

        // After a series end the chapters come up, yet the current level has moved on by one in
        // that case as well.
        Assert.Equal(level == SeriesEnd ? SceneType.ChapterSelect : SceneType.ClueGamePlay, player.Scene);
        Assert.Equal(level + 1, player.Level.order);
        // Compares in both directions: a replay must leave the total at zero, and a new level must
        // raise it.
        Assert.Equal(replay, player.Find<GameData>().BrilliancePoint == 0);
    }

    [Fact]
    public void A_tap_while_the_screen_cannot_be_left_changes_nothing_and_a_second_tap_pays_nothing()
    {
        // Progress is at 4, so level 3 is a replay. Next is tapped right after the last word,
        // while the scene change is still running, and must be ignored.
        using var player = Replay(Player.AtLevel(SeriesEnd), 3).SolveLevel().Tap("Complete/Next");
        Assert.True(player.Find<ApplicationSceneManager>().isChangingScene);
        Assert.Equal((SceneType.GameComplete, 3), (player.Scene, player.Level.order));

        // Level 4 follows, now as a new level, and it ends the series, so there are 50 coins to
        // collect.
        player.Continue().SolveLevel().WaitForRewards();
        var coins = player.Find<GameData>().CoinBalance;
        // Three taps without a pause between them: only the first may count. The absence of a
        // full-screen ad shows that the tap on the video was dropped as well.
        player.Tap("Complete/Collect").Tap("Complete/Collect").Tap("Complete/Video").WaitForScene(SceneType.ChapterSelect);

        Assert.Equal(coins + SeriesReward, player.Find<GameData>().CoinBalance);
        Assert.False(player.SeesFullScreenAd);
    }

    [Fact]
    public void The_last_level_of_a_language_pays_its_series_reward_only_the_first_time()
    {
        int last;
        // A short-lived player reads the number of the last level, so the test follows the level
        // list instead of fixing a number.
        using (var scout = Player.AtHome()) last = scout.Find<ChapterData>().LastPlayableLevel;
        using var player = Player.AtLevel(last).SolveLevel().WaitForRewards();
        var data = player.Find<GameData>();

        Assert.Equal(SeriesReward, Leave(player, Way.Button));
        Assert.True(data.HasCompletedAllLevels);
        // Taken after the first completion, as the value that the replays below must leave
        // unchanged.
        var brilliance = data.BrilliancePoint;

        // Leaving the last level ends in the chapters, which is where Open starts from, so the
        // loop can replay it directly.
        foreach (var (way, pays) in new[] { (Way.Video, VideoOffer), (Way.Button, 0) })
        {
            Open(player.Wait(5), last).SolveLevel().WaitForRewards();
            Assert.Equal(pays, Leave(player, way));
            Assert.Equal((SceneType.ChapterSelect, brilliance), (player.Scene, data.BrilliancePoint));
        }
    }

    // What a completion earns is saved with it: a quit or a kill on the way to the buttons, or before they are taken,
    // leaves the series reward to be collected at the next Play, once, and the level completed for good.
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(false, true, false)]
    [InlineData(false, true, true)]
    [InlineData(true, false, false)]
    [InlineData(true, true, false)]
    [InlineData(true, true, true)]
    public void A_series_reward_left_uncollected_is_offered_again_and_paid_once(bool lastOfLanguage, bool killed, bool early)
    {
        int last;
        using (var scout = Player.AtHome()) last = scout.Find<ChapterData>().LastPlayableLevel;
        var level = lastOfLanguage ? last : SeriesEnd;
        using var player = Player.AtLevel(level).SolveLevel();
        var earned = player.Find<GameData>().PlayingGameBrilliancePoint;
        // One second in, the medal and its points are still to come on screen; otherwise the
        // player quits with the buttons already offered. The points were read before either, so
        // both cases are held to the same amount.
        if (early) player.Wait(1);
        else player.WaitForRewards();
        // Read just before the restart, so the comparison after it shows that coming back neither
        // adds nor loses coins.
        var coins = player.Find<GameData>().CoinBalance;

        // Play leads back to the completion screen instead of a board while the reward is open.
        player.Restart(killed: killed).Tap("Home/Play").WaitForRewards();
        Assert.Equal((true, true), (player.Sees("Complete/SeriesCompleted"), player.Sees("Complete/Collect")));
        Assert.Equal((coins, earned), Earnings());

        // No board was shown in this run, yet the found words are those of the completed level.
        var words = player.Find<GameInfoHolder>().completedLevel!.PuzzleItems.Count;
        Assert.Equal(words, player.OpenFoundWords().Shown("ClueDictionary/Card").Count());
        // The word list is a popup over the screen, so it has to close before the buttons can be
        // used.
        Assert.Equal(SeriesReward, Leave(player.ClosePopup(), Way.Button));
        Assert.Equal(SceneType.ChapterSelect, player.Scene);

        // Paid once: the next Play goes on to the next level, or to the chapters when there is none.
        player.Restart(killed: killed).Tap("Home/Play");
        player.WaitForScene(lastOfLanguage ? SceneType.ChapterSelect : SceneType.ClueGamePlay);
        Assert.Equal((coins + SeriesReward, earned), Earnings());
        var data = player.Find<GameData>();
        // After level 4 the progress stands at 5. After the last level there is no next one, so it
        // stays there and the completed flag is set instead.
        Assert.Equal((lastOfLanguage ? last : level + 1, lastOfLanguage), (data.UnlockLevel, data.HasCompletedAllLevels));

        (float, int) Earnings() => (player.Find<GameData>().CoinBalance, player.Find<GameData>().BrilliancePoint);
    }

    [Fact]
    public void Bonus_words_are_paid_after_a_new_level_and_after_a_daily_puzzle_that_is_the_first_of_the_run()
    {
        string bonusWord, answer;
        int level;
        // The first player supplies a level with a known answer and bonus word, and is disposed
        // before the daily player starts.
        using (var player = Player.AtBonusWord(out bonusWord))
        {
            (level, answer) = (player.Level.order, player.SelectedWord);
            Assert.Equal(1, CreditAfter(player.Swipe(bonusWord).SolveLevel()));
        }

        using var daily = Player.AtHome(new Setup().AtLevel(20).WithTutorialsSeen());
        // Points the daily puzzle to the level just played, so that its known answer and bonus
        // word can be used again. It is written before PlayDaily opens the puzzle.
        Prefs.SetInt(GameData.DailyLevelIndex_Key, level);

        Assert.Equal(1, CreditAfter(daily.PlayDaily().Select(answer).Swipe(bonusWord).SolveLevel()));
        Assert.True(daily.Find<GameData>().BrilliancePoint > 0);
        Assert.Equal((true, false), (daily.Sees("Complete/DailyStar"), daily.Sees("Complete/Progress")));

        // From the last word's swipe: its stars are paid as it is found, the bonus words as its letters land.
        static float CreditAfter(Player player)
        {
            // The level is solved while the argument is evaluated, so this balance already holds
            // what was paid up to the last swipe.
            var coins = player.Find<GameData>().CoinBalance;
            return player.WaitForRewards().Find<GameData>().CoinBalance - coins;
        }
    }

    /// <summary>
    /// Level 18 is due and level 17 is not; the stored flag of a player who has rated suppresses
    /// the request even when it is due.
    /// </summary>
    [Theory]
    [InlineData(ReviewLevel, false, 1)]
    [InlineData(ReviewLevel, true, 0)]
    [InlineData(ReviewLevel - 1, false, 0)]
    public void The_player_is_asked_to_rate_after_the_configured_levels_until_they_have(int level, bool rated, int asks)
    {
        using var player = Player.AtLevel(level, new Setup().With(saved => saved.SetInt(GameData.rateFlagKey, rated ? 1 : 0)));
        var asked = 0;
        // Subscribed before the level is solved, and counted instead of flagged, so a second
        // request would fail the test.
        player.Find<GUIEventHandler>().onRateViewDisplay += () => asked++;

        player.SolveLevel().Continue();

        Assert.Equal(asks, asked);
    }

    [Fact]
    public void No_video_is_offered_when_none_is_ready()
    {
        // Launch is used instead of AtHome so that the failing ads are in place before the home
        // screen is awaited.
        using var player = Player.Launch(new Setup().AtLevel(3).WithTutorialsSeen());
        player.Ads = new() { LoadsFail = true };

        player.WaitForScene(SceneType.Home).Play().SolveLevel().WaitForRewards();

        Assert.Equal((true, false), (player.Sees("Complete/Next"), player.Sees("Complete/Video")));
    }

    /// <summary>
    /// The level must already be unlocked, since it is opened by tapping its cell on the level
    /// page.
    /// </summary>
    static Player Replay(Player player, int level) => Open(player.Tap("Chapters").WaitForScene(SceneType.ChapterSelect), level);

    static Player Open(Player player, int level)
    {
        // A level number becomes a chapter index and a position within that chapter: level 5, for
        // example, lies in chapter 0, series 1. The level must belong to a series, or the lookup
        // has nothing to open.
        var series = player.Find<ChapterData>().SeriesAt(level)!;
        player.OpenSeries(series.Chapter.indexOfAllChapter, series.Chapter.wordSeriesInChapter.IndexOf(series));
        return player.Tap(player.LevelCell(level).Node).WaitForScene(SceneType.ClueGamePlay);
    }

    /// <summary>Leaves the screen, and returns the coins gained by it.</summary>
    static float Leave(Player player, Way way)
    {
        // The balance is read before anything is tapped, so call this only once the rewards are
        // shown; coins credited later would be counted as gained by leaving.
        var before = player.Find<GameData>().CoinBalance;
        player.Ads = new() { ShowsFail = way == Way.VideoFailing };
        if (way == Way.Button) player.Continue();
        else player.Tap("Complete/Video");
        if (way == Way.Video) player.WatchVideo();
        if (way == Way.VideoClosedEarly) player.CloseVideo();

        // A failing video needs no further input, as the screen is left all the same. The extra
        // second lets a payment that arrives after the scene change count too.
        player.WaitUntil(() => player.Scene != SceneType.GameComplete, "the screen is left").Wait(1);
        return player.Find<GameData>().CoinBalance - before;
    }
}
