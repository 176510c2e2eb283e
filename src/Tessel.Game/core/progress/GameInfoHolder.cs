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

    /// <summary><see cref="completedLevel"/> had not been completed before. Told apart at the completion, which marks it.</summary>
    public bool completedFirstTime { get; private set; }

    /// <summary>The completion was taken up again in a later run, and the position has already moved on from it.</summary>
    bool resumed;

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

        var order = currentLevel.order;
        Record(currentLevel, Data.UnlockLevel, order == Data.UnlockLevel && !Data.HasCompletedAllLevels);
        LevelPassed?.Invoke(order);

        // Counted from the level itself: the stored order is already further on when a level is played twice running.
        Data.LastPlayingLevelOrder = order + 1;

        // What the completion has earned is saved with it, so that a quit or a kill before it is collected loses nothing
        // and opens nothing to be earned again: the series reward stays owed, and the language's end is marked at once.
        if (!completedFirstTime) return;
        if (order == currentLevel.Series.lastLevelAtSet) Prefs.SetInt(ProgressKeys.UnpaidSeriesReward, order);
        if (order == ChapterData.Instance.LastPlayableLevel) Prefs.SetInt(Data.IsAllLevelComplete, 1);
    }

    /// <summary>
    /// Takes up again the completion of a series whose reward a quit or a kill kept from being collected, so that the
    /// level-complete screen can offer it once more. False when nothing is owed.
    /// </summary>
    public bool ResumeUnpaidCompletion()
    {
        var (order, levels) = (Prefs.GetInt(ProgressKeys.UnpaidSeriesReward), LevelData.Instance.allLevelsData);
        if (order < 1 || order > levels.Count) return false;
        var level = levels[order - 1];
        if (order != level.Series.lastLevelAtSet) return false;

        // Only a level that the progress shows as completed.
        if (Data.OwnUnlockLevel <= order && !(order == ChapterData.Instance.LastPlayableLevel && Data.HasCompletedAllLevels))
            return false;

        // The position stays where the completion moved it; only the completed series shows.
        Restore(quietly: true);
        Record(level, order, firstTime: true);
        (currentSeries, currentChapter, resumed) = (level.Series, level.Series.Chapter, true);
        return true;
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
        if (resumed) MoveTo(currentLevel);
        else GoToNextLevel();
        resumed = false;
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

    void Record(WordLevel level, int unlockLevel, bool firstTime)
    {
        (completedLevel, lastUnlockLevel, completedFirstTime, resumed) = (level, unlockLevel, firstTime, false);
        lastSeriesName = level.Series.name;
        lastChapterName = level.Series.Chapter.package_name;
    }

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
