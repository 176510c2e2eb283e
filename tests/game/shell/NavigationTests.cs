/*
 * Drives the scene navigator, the back key and the top bar through a running game. Switches are
 * refused while a word flight holds a lock or a previous switch is too recent, and the back key
 * can also be locked by components in the scene. Tests take such a lock, try to leave, check that
 * scene and game state stayed put, then release it and try again. The last test walks through the
 * screens and checks the buttons in every frame of the way.
 */
namespace Tessel.Tests;

public class NavigationTests
{
    static readonly string[] TopButtons = ["Settings", "Back", "Dictionary", "Shop", "Coins"];

    /// <summary>
    /// Read anew at each use, because every test starts its own player and a stored instance would
    /// outlive it.
    /// </summary>
    static ApplicationSceneManager Navigator => ApplicationSceneManager.Instance;

    [Fact]
    public void A_refused_switch_changes_nothing()
    {
        using var player = Player.AtHome(new Setup().AtLevel(20));
        // The returned value identifies this flight's lock and must be handed back to release it.
        var flight = Navigator.OnWordFlying();
        Assert.False(Navigator.TrySwitchTo(SceneType.ClueGamePlay));
        Assert.Equal(ViewName.Home, GameData.Instance.CurrentView);
        // The data and the active screen object are checked separately, since a refusal halfway
        // through could change one without the other.
        Assert.Equal("Home", Assert.Single(Navigator.SceneObjects, screen => screen is { ActiveSelf: true })!.Name);

        Navigator.OnWordStopFlying(flight);
        Assert.True(Navigator.TrySwitchTo(SceneType.ChapterSelect));
        // A switch 0.55 s after an accepted one is still refused; 0.1 s later it goes through.
        // Changing the length of the transition can therefore break this test.
        player.Wait(0.55f);
        Assert.False(Navigator.TrySwitchTo(SceneType.Home));
        Assert.Equal(ViewName.Chapters, GameData.Instance.CurrentView);

        player.Wait(0.1f);
        Assert.True(Navigator.TrySwitchTo(SceneType.Home));
    }

    [Fact]
    public void A_flight_let_go_of_twice_is_a_fault_and_leaves_the_lock_of_another_flight_held()
    {
        using var player = Player.AtHome(new Setup().AtLevel(20));
        var (landed, flying) = (Navigator.OnWordFlying(), Navigator.OnWordFlying());
        Navigator.OnWordStopFlying(landed);

        // The second release does not throw here. The fault comes out of the next step, which is
        // where the assertion expects it.
        Navigator.OnWordStopFlying(landed);

        Assert.Contains("let go of twice", Assert.Throws<InvalidOperationException>(() => player.Step()).Message);
        // Locks are told apart by flight: with a plain count, two releases for two flights would
        // have opened the navigator although one word is still in the air.
        Assert.False(Navigator.CanSwitch);
        Navigator.OnWordStopFlying(flying);
        Assert.True(Navigator.CanSwitch);
    }

    [Fact]
    public void Back_during_a_flight_leaves_the_daily_puzzle_as_it_was()
    {
        using var player = Player.AtHome(new Setup().AtLevel(20)).Tap("Home/Daily").WaitForScene(SceneType.ClueGamePlay);

        var flight = Navigator.OnWordFlying();
        // Both ways back are tried, the key and the button in the bar. Neither may end the daily
        // mode or set the return flag when the switch itself is refused.
        player.Back().Tap("TopBar/Back");
        Assert.Equal((SceneType.ClueGamePlay, GameMode.Daily, false), State());

        Navigator.OnWordStopFlying(flight);
        player.Back();
        Assert.Equal((SceneType.Calendar, GameMode.Normal, true), State());
        // Leaving the daily puzzle must not move the player's progress in the normal levels.
        Assert.Equal(20, GameData.Instance.UnlockLevel);

        (SceneType, GameMode, bool) State() => (player.Scene, GameData.curGameMode, JourneyFlags.isBackFormDaily);
    }

    [Fact]
    public void The_back_key_walks_home_a_screen_at_a_time_and_then_quits()
    {
        using var player = Player.AtHome(new Setup().AtLevel(20));
        Navigator.SwitchToSelectLevelScene();

        // The press 0.62 s after the switch comes too early and leaves the level select in place.
        // The one after a further 0.1 s is taken.
        Assert.Equal(SceneType.LevelSelect, player.Wait(0.62f).Back().Scene);
        player.Wait(0.1f).Back().WaitForScene(SceneType.ChapterSelect).Back().WaitForScene(SceneType.Home);
        Assert.False(player.App.QuitRequested);

        // Only at home does the key ask to quit; the check before this press shows that arriving
        // there did not already do so.
        Assert.True(player.Back().App.QuitRequested);
    }

    [Fact]
    public void The_back_key_stays_locked_until_its_last_holder_lets_go()
    {
        using var player = Player.AtHome();
        var (first, second) = (Holder(), Holder());
        Navigator.SwitchToSelectChapterScene();

        first.SetActive(false);
        // A whole second outlasts the lock of the switch itself, so the second holder is what
        // keeps the key from working.
        Assert.Equal(SceneType.ChapterSelect, player.Wait(1).Back().Scene);

        second.SetActive(false);
        Assert.Equal(SceneType.Home, player.Back().Scene);

        static Node Holder() => UIViewController.Instance.Node.Child("Holder").Add(new DisableApplicationEscape()).Node;
    }

    [Fact]
    public void After_the_last_word_nothing_leaves_the_board_before_the_complete_screen()
    {
        using var player = Player.AtHome(new Setup().AtLevel(20)).Tap("Home/Play").WaitForScene(SceneType.ClueGamePlay);

        GameEventController.Instance.WordCollectCompleted();
        // Dismissing a guide in this phase must not give the buttons back, so it is done before
        // the attempts to leave.
        UIViewController.Instance.OnGuideViewDismiss("FirstEnterGame2");
        // The bar's back button, the back key and the settings button are tried in turn; a changed
        // scene or an open popup would betray any that got through.
        player.Wait(1.5f).Tap("TopBar/Back").Back().Tap("TopBar/Settings");
        Assert.Equal((SceneType.ClueGamePlay, null), (player.Scene, player.Popup));

        GameEventController.Instance.LevelCompleted();
        Navigator.SwitchToCompleteGameScene();
        // The lock on the buttons must end with the complete screen, or the player would be stuck
        // there.
        Assert.True(UIViewController.Instance.buttonCanResponse);
    }

    [Fact]
    public void Each_screen_has_its_buttons_and_none_overlaps_or_flashes_on_the_way()
    {
        // Names are listed in the order of the TopBarButton values, because Entered joins them in
        // that order; their order on screen does not matter here.
        const string Board = "Settings Back Coins Shuffle Hint BonusWords FreeCoins";
        using var player = Player.AtHome(new Setup().AtLevel(20));
        Assert.Equal("Shop Settings Coins", Entered());

        Visit(SceneType.ClueGamePlay, Board);
        GameEventController.Instance.LevelCompleted();
        Visit(SceneType.GameComplete, "Coins BonusWords Dictionary");
        GameInfoHolder.Instance.GoToNextLevel();
        Visit(SceneType.ClueGamePlay, Board);
        Visit(SceneType.Home, "Shop Settings Coins");
        Visit(SceneType.ChapterSelect, "Back Coins");
        Visit(SceneType.LevelSelect, "Back Coins");
        // The same scene is expected without BonusWords for this level, so the buttons depend on
        // the level as well as on the scene.
        GameInfoHolder.Instance.MoveTo(LevelData.Instance.allLevelsData[9]);
        Visit(SceneType.ClueGamePlay, "Settings Back Coins Shuffle Hint FreeCoins");

        string Entered() =>
            string.Join(' ', Enum.GetValues<TopBarButton>().Where(button => UIViewController.Instance[button].didEnter));

        // Buttons scaled down to 0.05 or less count as gone, so the last frames of shrinking away
        // cause no false overlap.
        List<Node> Showing() =>
            [.. TopButtons.SelectMany(name => player.Shown("TopBar/" + name)).Where(node => node.Scale.X > 0.05f)];

        void Visit(SceneType scene, string buttons)
        {
            // Collected before the switch: a button may be seen on the way if it was already
            // showing or belongs to the new screen. Any other name in the sixty frames is a flash.
            var allowed = Showing().Select(node => node.Name).Concat(buttons.Split(' ')).ToHashSet();
            Assert.True(Navigator.TrySwitchTo(scene));
            for (var frame = 0; frame < 60; frame++)
            {
                player.Step();
                var row = Showing().OrderBy(node => node.ScreenCenter.X).ToList();
                Assert.Subset(allowed, row.Select(node => node.Name).ToHashSet());
                // Sorting by centre makes each pair direct neighbours. Two buttons 100 wide at
                // full scale need centres at least 100 apart; with one at half scale, 75 is
                // enough.
                foreach (var (left, right) in row.Zip(row.Skip(1)))
                    Assert.True(right.ScreenCenter.X - left.ScreenCenter.X >= Reach(left) + Reach(right), $"{left} | {right}");
            }
            Assert.Equal(buttons, Entered());
        }

        static float Reach(Node node) => node.Size.X * node.Scale.X / 2;
    }
}
