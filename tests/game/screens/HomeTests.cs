/*
 * Drives the home screen through a simulated player: saved values are prepared in a Setup, buttons
 * are tapped by node path, and the scene, texts and game state are then read. Time passes only as
 * the player waits, so the durations between taps decide whether a button already reacts. Several
 * cases read singletons such as GameData.Instance and GameInfoHolder.Instance, which belong to the
 * running player, so they are read while it is alive. The last case needs no player and checks the
 * daily draw alone on made-up levels.
 */
namespace Tessel.Tests;

public class HomeTests
{
    [Fact]
    public void A_new_player_is_asked_to_play_and_later_sees_the_level()
    {
        // AtLevel writes the progress first and With then removes one key, so this save has level
        // 9 but no sign of earlier play. That is why the button says PLAY here and names the level
        // only after a visit to the board.
        using var player = Player.AtHome(new Setup().AtLevel(9).With(saved => saved.DeleteKey("play_before")));
        Assert.Contains("PLAY", player.Texts);

        player.Tap("Home/Play").WaitForScene(SceneType.ClueGamePlay);
        Assert.False(player.Sees("Home"));

        player.Tap("TopBar/Back").WaitForScene(SceneType.Home);
        Assert.Equal("Level 9", player.Find<HomeViewManager>().LevelText.Text);
    }

    [Fact]
    public void The_daily_button_follows_the_progress_in_the_current_language()
    {
        // Progress is kept per language: this save holds 14 for English and 15 for German. The
        // daily button is absent at 14 and present at 15, so changing the language alone must make
        // it appear.
        using var player = Player.AtHome(new Setup().AtLevel(14).With(saved => saved.SetInt("de_current_unlock_level", 15)));
        Assert.False(player.Sees("Home/Daily"));

        LanguageService.Instance.CurrentLanguage = LanguageType.DE;

        // Assert.Subset takes the larger set first: the screen may show other texts, but must show
        // these two.
        Assert.Subset(player.Wait(0.6f).Texts.ToHashSet(), new HashSet<string> { "Level 15", "TAGESRÄTSEL" });
    }

    [Theory]
    [InlineData("Home/Play")]
    [InlineData("Home/Daily")]
    public void A_tap_that_comes_too_early_changes_nothing_and_the_button_works_again(string button)
    {
        // The board is visited first because the early tap is about a home screen that has just
        // been returned to.
        using var player = Player.AtHome(new Setup().AtLevel(20)).Tap("Home/Play").WaitForScene(SceneType.ClueGamePlay).Wait(1);
        var reported = player.Reported;

        // At 0.45 seconds home is already the current scene but its buttons are still refused; 0.3
        // seconds later, at 0.75, the same tap is taken. The mode and the reports are compared
        // too, since a refused tap on Daily could otherwise leave Daily mode or a report behind.
        player.Back().Wait(0.45f).Tap(button);
        Assert.Equal((SceneType.Home, GameMode.Normal), (player.Scene, GameData.curGameMode));
        Assert.Equal(reported, player.Reported);

        Assert.Equal(SceneType.ClueGamePlay, player.Wait(0.3f).Tap(button).Scene);
    }

    [Fact]
    public void On_a_new_day_Play_waits_for_the_gift()
    {
        using var player = Player.AtHome(new Setup());
        // The gift is a bare inactive node put in the place of the daily reward panel, so only its
        // activation is observed.
        var gift = UIViewController.Instance.dailyRewardPanel = UIViewController.Instance.Node.Child("Gift", active: false);

        // The first tap neither changes the scene nor shows the gift at once. It appears within
        // 0.8 seconds, and a later tap on Play goes through to the board.
        Assert.Equal((SceneType.Home, false), (player.Tap("Home/Play").Scene, gift.ActiveSelf));
        Assert.True(player.Wait(0.8f).Sees("Gift"));
        Assert.Equal(SceneType.ClueGamePlay, player.Wait(1).Tap("Home/Play").Scene);
    }

    [Theory]
    [InlineData("IsAllLevelComplete", "Home/Play", SceneType.ChapterSelect)]
    [InlineData("en_IsDailyComplete", "Home/Daily", SceneType.Calendar)]
    public void With_nothing_left_to_play_a_button_leads_to_its_overview(string flag, string button, SceneType scene)
    {
        using var player = Player.AtHome(new Setup().AtLevel(20).With(saved => saved.SetInt(flag, 1))).Tap(button);

        Assert.Equal((scene, GameMode.Normal), (player.Scene, GameData.curGameMode));
    }

    [Fact]
    public void After_a_daily_puzzle_a_replayed_level_does_not_inherit_the_saved_words()
    {
        // With all levels marked complete, Play opens the chapters instead of a board, so the last
        // tap below leaves the current level and its words as the daily puzzle left them.
        using var player = Player.AtHome(new Setup().AtLevel(20).With(saved => saved.SetInt("IsAllLevelComplete", 1)));
        GameData.Instance.MatchLevelWordString = "kept";

        player.Tap("Home/Daily").WaitForScene(SceneType.ClueGamePlay).Back().WaitForScene(SceneType.Calendar);
        player.Back().WaitForScene(SceneType.Home).Tap("Home/Play");
        Assert.Equal((20, "kept"), (player.Level.order, GameData.Instance.MatchLevelWordString));

        // Index 4 is another level than the current one, number 20, and moving there must empty
        // the word string that survived the daily puzzle.
        GameInfoHolder.Instance.MoveTo(LevelData.Instance.allLevelsData[4]);
        Assert.Empty(GameData.Instance.MatchLevelWordString);
    }

    [Fact]
    public void Progress_beyond_the_list_plays_the_last_level()
    {
        using var player = Player.AtHome(new Setup().AtLevel(99_999)).Tap("Home/Play").WaitForScene(SceneType.ClueGamePlay);

        Assert.Equal(ChapterData.Instance.LastPlayableLevel, GameInfoHolder.Instance.currentLevel.order);
    }

    [Fact]
    public void The_daily_level_is_large_and_stays_the_same_all_day()
    {
        // The saved index lies far beyond the list, so it cannot be used as it is and a level has
        // to be drawn.
        using var player = Player.AtHome(new Setup().AtLevel(20).With(saved => saved.SetInt("en_DailyLevelIndex", 99_999)));

        player.Tap("Home/Daily").WaitForScene(SceneType.ClueGamePlay);
        var level = GameInfoHolder.Instance.currentLevel;
        Assert.True(level is { order: > 100, words.Length: >= 7, PuzzleItems.Count: >= 10 });
        Assert.Contains("TapWhich type=daily", player.Reported);

        // The restart drops what was in memory, so the same level can come back only from what was
        // saved.
        player.Restart().Tap("Home/Daily");
        Assert.Equal((level.order, GameMode.Daily), (GameInfoHolder.Instance.currentLevel.order, GameData.curGameMode));
    }

    /// <summary>
    /// Of 120 levels, the listed indexes get 10 items and the rest 9. With 7 letters, 99 is passed
    /// over because candidates start at index 100. When nothing from there on is large enough, as
    /// with 3 and 99, or when 6 letters are too few, the levels with the most items are drawn
    /// wherever they stand.
    /// </summary>
    [Theory]
    [InlineData(new[] { 99, 100, 110 }, 7, new[] { 100, 110 })]
    [InlineData(new[] { 3, 99 }, 7, new[] { 3, 99 })]
    [InlineData(new[] { 50, 110 }, 6, new[] { 50, 110 })]
    public void The_draw_takes_those_that_qualify_or_else_the_largest(int[] large, int letters, int[] drawn)
    {
        using var sandbox = new Sandbox();
        var levels = Enumerable.Range(0, 120).Select(index => new WordLevel
        {
            words = "abcdefg"[..letters],
            PuzzleItems = [.. Enumerable.Repeat(new WordPuzzleItem(), large.Contains(index) ? 10 : 9)],
        }).ToList();

        // With two candidates, 200 draws make it practically certain that both turn up, and a
        // single draw outside the expected pair fails the comparison.
        Assert.Equal(drawn, Enumerable.Range(0, 200).Select(_ => DailyLevelDraw.GetRandomLevelIndex(levels)).Distinct().Order());
    }
}
