namespace Tessel.Game;

/// <summary>The Play and Daily buttons of the home screen.</summary>
public sealed class HomeViewManager : Component
{
    bool playBtnClick;

    /// <summary>Set on leaving a daily puzzle, so that going back to the normal level keeps the words found in it.</summary>
    public static ref bool isBackFormDaily => ref JourneyFlags.isBackFormDaily;

    public required Button playBtn { get; init; }
    public required Label LevelText { get; init; }

    static ApplicationSceneManager Navigator => ApplicationSceneManager.Instance;

    /// <summary>Makes the newest unlocked level current, or the nearest to it that belongs to a series.</summary>
    public static void GoToNewestLevel()
    {
        if (ChapterData.Instance.LastPlayableLevel == 0) return;
        var order = ChapterData.Instance.NearestPlayable(GameData.Instance.UnlockLevel);
        GameInfoHolder.Instance.MoveTo(LevelData.Instance.allLevelsData[order - 1]);
    }

    /// <summary>What a tap on a daily button does: starts today's puzzle, or goes to another screen when it is done.</summary>
    public static void PlayDaily(SceneType whenDone)
    {
        AnalyticsManager.DailyModeReport(isDaily: true);
        GameData.curGameMode = GameMode.Normal;

        // The daily puzzle is played in the colours of the newest level's series.
        GoToNewestLevel();
        if (GameData.Instance.IsNewDailyCompelte)
        {
            Navigator.TrySwitchTo(whenDone);
            return;
        }

        GameData.curGameMode = GameMode.Daily;
        if (LevelData.Instance.allLevelsData is [_, ..] levels)
            GameInfoHolder.Instance.currentLevel = levels[DailyLevelDraw.GetDaliyLevelIndex()];
        Navigator.SwitchToPlayGameScene();
    }

    public void Play()
    {
        if (!TakeTap()) return;
        AnalyticsManager.DailyModeReport(isDaily: false);
        GameData.curGameMode = GameMode.Normal;
        GameData.Instance.NeverPlayBefore = false;

        // A series reward that a quit or a kill kept from being collected is offered again before play goes on.
        if (GameInfoHolder.Instance.ResumeUnpaidCompletion())
        {
            isBackFormDaily = false;
            Navigator.TrySwitchTo(SceneType.GameComplete);
            return;
        }

        // The way back from a daily puzzle ends here in any case; else every level chosen later would inherit the saved words.
        var allComplete = GameData.Instance.HasCompletedAllLevels;
        if (!allComplete || isBackFormDaily) GoToNewestLevel();
        isBackFormDaily = false;
        Navigator.TrySwitchTo(allComplete ? SceneType.ChapterSelect : SceneType.ClueGamePlay);
    }

    public void OnDaliyBtnClick()
    {
        if (!TakeTap()) return;
        DailySave.init();
        DailySave.resetCurrent();
        PlayDaily(whenDone: SceneType.Calendar);
    }

    public void EnablePlayBtn() => playBtn.Interactable = true;

    protected override void OnEnable()
    {
        playBtnClick = false;
        OnLanguageChanged();
    }

    protected override void Start()
    {
        if (UIViewController.Instance.isPopupViewAboutToShow())
        {
            playBtn.Interactable = false;
            CallLater(nameof(EnablePlayBtn), 2.5f);
        }
        LanguageService.Instance.ChangeLanguageEvent += OnLanguageChanged;
    }

    protected override void OnDestroy() => LanguageService.Instance.ChangeLanguageEvent -= OnLanguageChanged;

    /// <summary>The buttons act once for each showing; a tap that could not switch screens does not count.</summary>
    bool TakeTap()
    {
        if (playBtnClick || !Navigator.CanSwitch) return false;
        playBtnClick = true;
        return true;
    }

    void OnLanguageChanged() => LevelText.Text = GameData.Instance.NeverPlayBefore
        ? LanguageService.Instance.GetStringByKey("PLAY", "PLAY")
        : string.Format(LanguageService.Instance.GetStringByKey("Level", "Level {0}"), GameData.Instance.UnlockLevel);
}
