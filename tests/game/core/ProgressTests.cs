/*
 * Checks how levels, coins, combo points, the half price period and the day count are worked out
 * and stored. Each test starts its own CoreGame, which runs the managers without screens on small
 * packed content, and then drives them through the static shortcuts Data, Place, Play and Config.
 * Results are read back both from those managers and from the raw Prefs keys, so the key names are
 * part of what is checked. A restart in the middle of a test shows which values come from storage
 * and not from memory.
 */
using GUI.GuiDateTime;
using static Tessel.Tests.CoreGame;

namespace Tessel.Tests;

public class ProgressTests
{
    /// <summary>
    /// English in normal mode has no prefix at all, while the daily mode puts even English under
    /// "en_daily_". Two of the keys take a second underscore there, as in
    /// "en_daily__hint_word_index". Saved progress is found by these exact names, so tidying them
    /// would lose it.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.EN, GameMode.Normal, "", "")]
    [InlineData(LanguageType.DE, GameMode.Normal, "de_", "de_")]
    [InlineData(LanguageType.EN, GameMode.Daily, "en_daily_", "en_daily__")]
    public void The_level_in_play_is_saved_under_the_keys_of_its_language_and_mode(
        LanguageType language, GameMode mode, string prefix, string oddPrefix)
    {
        using var game = new CoreGame().Start();
        Switch(language);
        GameData.curGameMode = mode;

        (Data.MatchLevelWordString, Data.UnMatchLevelWordString, Data.BonusDictionaryWordString) = ("A", "B", "C");

        string[] keys = [prefix + "matched_level_word", prefix + "unmatched_level_word", oddPrefix + "bonus_Dictionary_Word"];
        Assert.Equal(["A", "B", "C"], keys.Select(key => Prefs.GetString(key)));
        Assert.Equal(prefix + "save_hint_word", GameData.HintWordSaveKey);
        Assert.Equal(oddPrefix + "hint_word_index", GameData.HintWordIndexSaveKey);
    }

    [Fact]
    public void The_daily_reset_clears_the_daily_keys_of_every_language_and_nothing_else()
    {
        using var game = new CoreGame().Start();
        string[] daily =
        [
            "en_IsDailyComplete", "de_DailyLevelIndex", "ru_daily_unmatched_level_word", "fi_daily_matched_level_word",
            "jp_daily__bonus_Dictionary_Word", "no_daily_save_hint_word", "se_daily__hint_word_index",
        ];
        // One key has a language prefix without being daily, the other differs from a daily key
        // only by its missing prefix, so a reset that matched too loosely would delete one of
        // them.
        string[] others = ["de_current_unlock_level", "matched_level_word"];
        foreach (var key in daily.Concat(others)) Prefs.SetInt(key, 1);

        GameData.ClearDailyPlayerPers();

        Assert.Equal(others, daily.Concat(others).Where(Prefs.HasKey));
    }

    /// <summary>
    /// A series has two levels and the first chapter three series, so level 4 ends a series and
    /// level 6 ends the chapter, which is reported as a finished chapter only. With 58 unlocked,
    /// playing 6 leads on to 7 but finishes nothing, since it is not the newest level. Level 116 is
    /// the last one and is followed by itself.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 6, 6, false, false)]
    [InlineData(4, 4, 5, 5, true, false)]
    [InlineData(6, 6, 7, 7, false, true)]
    [InlineData(58, 6, 7, 58, false, false)]
    [InlineData(116, 116, 116, 116, false, true)]
    public void Completing_a_level_moves_on_and_only_the_newest_one_unlocks_and_finishes_anything(
        int unlocked, int played, int next, int unlockedAfter, bool finishesSeries, bool finishesChapter)
    {
        using var game = new CoreGame().Start();
        Data.UnlockLevel = unlocked;

        Complete(played);
        Place.GoToChapterSelectAction();

        // The place keeps the unlocked level from before the completion, and that is how the
        // newest level can be told from a replayed one.
        Assert.Equal((played, unlocked, next), (Place.completedLevel!.order, Place.lastUnlockLevel, Place.currentLevel.order));
        Assert.Equal((finishesSeries, finishesChapter), (JourneyFlags.FinishSeries, JourneyFlags.FinishChapter));
        game.Restart();
        Assert.Equal((next, unlockedAfter), (Place.currentLevel.order, Prefs.GetInt("current_unlock_level")));
    }

    /// <summary>
    /// Each case begins with 5 stored and 9 unlocked. The orders 0, -1 and 117 lie outside 1 to 116
    /// and change nothing, and neither does 7 in daily mode. In normal mode 7 is stored but is
    /// below 9, so it unlocks nothing; 116 does both and raises the event once.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Normal, 0, 5, 9, 0)]
    [InlineData(GameMode.Normal, -1, 5, 9, 0)]
    [InlineData(GameMode.Normal, 117, 5, 9, 0)]
    [InlineData(GameMode.Daily, 7, 5, 9, 0)]
    [InlineData(GameMode.Normal, 7, 7, 9, 0)]
    [InlineData(GameMode.Normal, 116, 116, 116, 1)]
    public void Only_a_playable_order_outside_the_daily_mode_is_stored_and_only_a_newer_one_unlocks(
        GameMode mode, int written, int stored, int unlocked, int unlockEvents)
    {
        using var game = new CoreGame().Start();
        Prefs.SetInt("last_playing_order", 5);
        Data.UnlockLevel = 9;
        var events = 0;
        // The handler is added after the unlocked level is set to 9, so that this preparation is
        // not counted.
        Data.onUnlockLevelChange += () => events++;

        GameData.curGameMode = mode;
        Data.LastPlayingLevelOrder = written;

        Assert.Equal((stored, unlocked, unlockEvents),
            (Prefs.GetInt("last_playing_order"), Prefs.GetInt("current_unlock_level"), events));
    }

    [Fact]
    public void One_play_completes_once_and_playing_the_same_level_again_skips_none()
    {
        using var game = new CoreGame().Start();
        var completions = 0;
        Play.onLevelCompleted += () => completions++;

        Complete(1);
        // The level was already completed inside Complete, so a second report for the same play is
        // turned down. Entering the game view again starts a new play, which may complete once
        // more.
        Assert.False(Play.LevelCompleted());
        Assert.Equal((1, 2), (completions, Data.UnlockLevel));

        Complete(1);
        Assert.Equal((2, 2), (completions, Data.UnlockLevel));
    }

    [Fact]
    public void Found_words_are_lost_on_moving_to_another_level_but_not_to_the_daily_puzzle_and_back()
    {
        using var game = new CoreGame().Start();
        Data.MatchLevelWordString = "CAT";

        GameData.curGameMode = GameMode.Daily;
        Prefs.SetInt("en_DailyLevelIndex", 40);
        // In daily mode the level passed in gives way to the one stored under the daily index,
        // here 40.
        Place.MoveTo(Level(Data.UnlockLevel));
        Assert.Equal(40, Place.currentLevel.order);
        (GameData.curGameMode, JourneyFlags.isBackFormDaily) = (GameMode.Normal, true);
        // With the flag set, going back to level 1 counts as a return and keeps the words. The
        // mode has to be normal again first, because it decides under which key the words are
        // read.
        Place.MoveTo(Level(Data.UnlockLevel));
        Assert.Equal((1, "CAT"), (Place.currentLevel.order, Data.MatchLevelWordString));

        JourneyFlags.isBackFormDaily = false;
        Place.MoveTo(Level(2));
        Assert.Equal("", Data.MatchLevelWordString);
    }

    /// <summary>
    /// With 500 stored, level 116 is played and the 500 survives even its completion, as the next
    /// order is not higher. With -3 stored, level 1 is played, and completing it stores 2.
    /// </summary>
    [Theory]
    [InlineData(500, 116, 500)]
    [InlineData(-3, 1, 2)]
    public void A_stored_order_outside_the_levels_gives_the_nearest_one_and_is_not_lowered(
        int stored, int nearest, int afterPlaying)
    {
        using var game = new CoreGame().Start();
        Prefs.SetInt("last_playing_order", stored);
        Prefs.SetInt("current_unlock_level", stored);

        Place.RestorePlayingLevel();
        // The level is brought into range for play only; the stored order still reads as it was
        // written.
        Assert.Equal((nearest, stored), (Place.currentLevel.order, Data.LastPlayingLevelOrder));
        game.Restart();
        Assert.Equal((nearest, nearest), (Place.currentLevel.order, Data.UnlockLevel));

        Complete(nearest);
        Place.GoToNextLevel();
        Assert.Equal((afterPlaying, afterPlaying), (Data.LastPlayingLevelOrder, Prefs.GetInt("current_unlock_level")));
    }

    /// <summary>
    /// German has two chapters of two series, so its last level is 8, far below the 116 of English.
    /// The reward is paid in both cases, and only the mark for a finished language depends on the
    /// level.
    /// </summary>
    [Theory]
    [InlineData(7, false)]
    [InlineData(8, true)]
    public void A_language_is_played_through_at_its_own_last_level(int unlocked, bool playedThrough)
    {
        using var game = new CoreGame().Start();
        Switch(LanguageType.DE);
        Data.UnlockLevel = unlocked;

        PlayerCoinManager.Instance.PlayerFinishChapter(doubleReward: true);

        Assert.Equal(playedThrough, Prefs.HasKey("de_IsAllLevelComplete"));
        Assert.Equal(Config.init_coins + 2 * Config.chapter_reward_coins, Data.CoinBalance);
    }

    [Fact]
    public void Coins_follow_the_configured_amounts_and_outlast_a_restart()
    {
        using var game = new CoreGame().Start();
        (Config.init_coins, Config.hint_coins, Config.bonus_coins, Config.star_coins) = (100, 25, 3, 2);
        Config.video_reward_coins = 40;
        var (coins, balances) = (PlayerCoinManager.Instance, new List<float>());
        Data.onCoinBalanceChange += () => balances.Add(Data.CoinBalance);

        coins.PlayerUseAHint();
        Data.StartHalfPriceCountdown(60);
        coins.PlayerUseAHint();
        coins.PlayerFindBonusWord(2);
        coins.PlayerRevealStarWord(5);
        GUIEventHandler.Instance.RewardVideoCompleted();
        game.Restart();

        // From 100 coins, a hint costs 25 and leaves 75, and at half price 12.5 and leaves 62.5.
        // Two bonus words add 2 * 3, five star letters 5 * 2 and the video 40, which ends at
        // 118.5.
        Assert.Equal([75, 62.5f, 68.5f, 78.5f, 118.5f], balances);
        Assert.Equal(118.5f, Data.CoinBalance);
    }

    /// <summary>
    /// For the points 1 and 10, the combos 1, 2, 3, 0, 1 earn 1 + 10 + 10 + 0 + 1 = 22. A combo of
    /// 0 is a broken one, and an empty list earns nothing instead of failing.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 10 }, 22)]
    [InlineData(new int[0], 0)]
    public void Each_step_of_a_combo_earns_its_points_and_the_last_entry_holds_beyond_the_list(int[] points, int total)
    {
        using var game = new CoreGame().Start();
        Config.brilliance_number = [.. points];

        foreach (var combo in new[] { 1, 2, 3, 0, 1 }) Data.PlayingGameCombos = combo;
        Data.UpdateBrilliancePointAfterPlayingANewLevel();

        Assert.Equal((total, 0, 0), (Data.BrilliancePoint, Data.PlayingGameCombos, Data.PlayingGameBrilliancePoint));
    }

    [Fact]
    public void Brilliance_stops_at_the_largest_number_rather_than_turning_negative()
    {
        using var game = new CoreGame().Start();
        Config.brilliance_number = [1_000_000];
        (Data.BrilliancePoint, Data.PlayingGameBrilliancePoint) = (int.MaxValue - 1_500_000, int.MaxValue - 10);

        Data.PlayingGameCombos = 1;
        Assert.Equal(int.MaxValue, Data.PlayingGameBrilliancePoint);
        Data.UpdateBrilliancePointAfterPlayingANewLevel();
        Assert.Equal(int.MaxValue, Data.BrilliancePoint);
    }

    [Fact]
    public void The_half_price_period_runs_on_through_a_restart_and_ends_on_time()
    {
        using var game = new CoreGame().Start();
        game.Host.FrameSeconds = 0.1f;
        var shown = new List<(long, long)>();
        Data.onCountDownUpdateAction += (minutes, seconds) => shown.Add((minutes, seconds));
        // 7300 seconds are 2 hours, 1 minute and 40 seconds, and the hours are not reported, so
        // the countdown begins at 1:40. Starting it again while it runs adds nothing: 14600
        // seconds would show 3:20.
        Data.StartHalfPriceCountdown(7300);
        Data.StartHalfPriceCountdown(7300);
        game.Host.Wait(1.5f);

        // 1.5 seconds before the restart and 7295.5 while closed leave about 3 of the 7300, so the
        // next values heard are 0:02, 0:01 and 0:00.
        game.Restart(after: TimeSpan.FromSeconds(7295.5));
        Data.onCountDownUpdateAction += (minutes, seconds) => shown.Add((minutes, seconds));
        game.Host.Wait(3.5f);
        Assert.Equal([(1, 40), (1, 39), (0, 2), (0, 1), (0, 0)], shown);
        // The discount still holds while 0:00 is showing and is gone a second later, together with
        // both of its keys.
        Assert.Equal(0.5f, Data.HintCostMultiply);

        game.Host.Wait(1);
        Assert.Equal(1, Data.HintCostMultiply);
        Assert.False(Prefs.HasKey("count_down_for_half_price") || Prefs.HasKey("cound_down_time"));

        Data.StartHalfPriceCountdown(90);
        game.Host.Wait(0.5f);
        Assert.Equal((1, 30), shown[^1]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_clock_set_back_gives_a_half_price_period_no_more_than_its_length(bool whileRunning)
    {
        using var game = new CoreGame().Start();
        game.Host.FrameSeconds = 0.5f;
        Data.StartHalfPriceCountdown(900);
        game.Host.Wait(60);

        // Measured against the old end time, the period would now last a day longer. It is cut to
        // its full length of 900 seconds instead, so it still runs after 899 and is over after
        // 902.
        if (whileRunning) game.Host.Time.Now -= TimeSpan.FromDays(1);
        else game.Restart(after: -TimeSpan.FromDays(1));
        game.Host.Wait(899);
        Assert.Equal(0.5f, Data.HintCostMultiply);

        game.Host.Wait(3);
        Assert.Equal(1, Data.HintCostMultiply);
    }

    [Fact]
    public void Only_the_first_start_of_a_day_is_new_and_installed_days_are_whole_days()
    {
        using var game = new CoreGame().Start();
        // The day is stored as year, month and day without padding, so 5 January 2026 becomes
        // "202615".
        static (bool, int, string) Seen() =>
            (GUIDateTime.Instance.isNewDay, GUIStatisticalData.Instance.InstalledDays, Prefs.GetString("another_day"));

        // The day is marked when its gift is taken; until then every start of the day is a new one.
        Assert.Equal((true, 0, ""), Seen());
        game.Restart(after: TimeSpan.FromHours(1));
        Assert.Equal((true, 0, ""), Seen());
        GUIDateTime.Instance.GiftTaken();
        Assert.Equal((true, 0, "202615"), Seen());
        game.Restart(after: TimeSpan.FromHours(10));
        Assert.Equal((false, 0, "202615"), Seen());
        GUIDateTime.Instance.GiftTaken();
        // The clock moves from 23:00 on the 5th to 23:00 on the 6th, 35 hours after the first
        // start, which makes one installed day.
        game.Restart(after: TimeSpan.FromHours(24));
        Assert.Equal((true, 1, "202615"), Seen());
        GUIDateTime.Instance.GiftTaken();
        Assert.Equal("202616", Prefs.GetString("another_day"));
        Assert.Equal("1/5/2026 12:00:00 PM", Prefs.GetString("hajimemashite"));
    }
}
