namespace Tessel.Game;

/// <summary>Where the player is, and what they finished last. Starts after the level and chapter lists.</summary>
public sealed class GameInfoHolder : SingleInstance<GameInfoHolder>
{
    WordLevel? _currentLevel;

    /// <summary>The order of a level completed outside the daily mode, before the next is unlocked.</summary>
    public event Action<int>? LevelPassed;

    public WordChapter currentChapter { get; set; } = null!;
    public WordSeries currentSeries { get; set; } = null!;

    /// <summary>Moving to another level stores its order and forgets the words found in the one left.</summary>
    public WordLevel currentLevel
    {
        get => _currentLevel!;
        set
        {
            if (_currentLevel is not null && _currentLevel.order != value.order)
            {
                Data.LastPlayingLevelOrder = value.order;
                if (!JourneyFlags.isBackFormDaily && GameData.curGameMode != GameMode.Daily)
                {
                    Data.ResetMatchedWord();
                    Data.ResetDictionaryBonus();
                }
            }
            _currentLevel = value;
        }
    }

    /// <summary>The level last completed outside the daily mode; null before the first of the run.</summary>
    public WordLevel? completedLevel { get; private set; }

    /// <summary>The unlock level at the moment <see cref="completedLevel"/> was completed.</summary>
    public int lastUnlockLevel { get; private set; }

    public string lastSeriesName { get; private set; } = "";
    public string lastChapterName { get; private set; } = "";

    static GameData Data => GameData.Instance;

    /// <summary>Makes a level current, together with its series and chapter.</summary>
    public void MoveTo(WordLevel level)
    {
        currentLevel = level;
        currentSeries = level.Series;
        currentChapter = currentSeries.Chapter;
    }

    public void RestorePlayingLevel() => Restore(quietly: false);

    public void saveCompletedLevelInfo()
    {
        if (GameData.curGameMode == GameMode.Daily)
        {
            Prefs.SetInt(GameData.IsDailyComplete_Key, 1);
            Save();
            return;
        }

        completedLevel = currentLevel;
        lastUnlockLevel = Data.UnlockLevel;
        lastSeriesName = currentSeries.name;
        lastChapterName = currentChapter.package_name;
        LevelPassed?.Invoke(currentLevel.order);

        // Counted from the level itself: the stored order is already further on when a level is played twice running.
        Data.LastPlayingLevelOrder = currentLevel.order + 1;
    }

    /// <summary>Gives today its star in the loaded calendar. A new star may reach a chest.</summary>
    public void Save()
    {
        var month = DailySave.GetCurrentMonth;
        var stars = month.Days.Sum(day => day.xing);
        var today = DailySave.GetDayNow();
        if (today.xing == 0 && Array.IndexOf(DailySave.jinduStarsNum, stars + 1) is >= 0 and var chest) month.Getxing.Add(chest);
        today.xing = 1;
        DailySave.Save();
    }

    public void GoToNextLevel()
    {
        GameEventController.Instance.BeforeGoToNextLevel();
        RestorePlayingLevel();
    }

    /// <summary>Moves on after a series' last level, and tells the chapter page what there is to celebrate.</summary>
    public void GoToChapterSelectAction()
    {
        GoToNextLevel();
        if (lastUnlockLevel == Data.UnlockLevel)
            JourneyFlags.FinishChapter |= Data.LastPlayingLevelOrder >= LevelData.Instance.allLevelsData.Count;
        else if (lastChapterName != currentChapter.package_name)
            JourneyFlags.FinishChapter = true;
        else if (lastSeriesName != currentSeries.name)
            JourneyFlags.FinishSeries = true;
    }

    protected override void Wake() => Instance = this;

    protected override void Start()
    {
        RestorePlayingLevel();
        LanguageService.Instance.ChangeLanguageEvent += OnLanguageChange;
    }

    protected override void OnDestroy() => LanguageService.Instance.ChangeLanguageEvent -= OnLanguageChange;

    void OnLanguageChange() => Restore(quietly: true);

    void Restore(bool quietly)
    {
        if (ChapterData.Instance.LastPlayableLevel == 0) return;
        var order = Data.LastPlayingLevelOrder;
        var level = LevelData.Instance.NearestLevel(order);

        // A level that only stands in for the stored one must not be stored over it.
        if (quietly || level.order != order) _currentLevel = level;
        MoveTo(level);
    }
}
