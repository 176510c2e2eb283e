namespace Tessel.Headless;

/// <summary>Tells what happened on the board in a frame, going by its cells rather than by the code that pays or saves.</summary>
sealed class BoardWitness
{
    readonly HashSet<GameLetterGridCell> known = [];
    bool layoutDue;
    int? newestLevel;
    FinishedLevel? finishing;

    /// <summary>A level was laid out in this frame, with whatever was saved of it.</summary>
    public bool LaidOut { get; private set; }

    /// <summary>The cells that got their letter in this frame without a word having been swiped.</summary>
    public List<GameLetterGridCell> Hinted { get; } = [];

    /// <summary>The empty cells of the word that was swiped in this frame.</summary>
    public List<GameLetterGridCell> Swiped { get; } = [];

    public FinishedLevel? Finished { get; private set; }

    /// <summary>The grid's letters, there or on their way, each as its word and its index in it.</summary>
    public IEnumerable<string> Letters =>
        from word in LetterGridLayout.Instance.LevelPuzzle_CellDictionary
        from cell in word.Value.Index()
        where known.Contains(cell.Item)
        select $"{word.Key} {cell.Index}";

    public void BeginRun(Player player)
    {
        (layoutDue, finishing) = (false, null);
        player.Find<PlayGameViewController>().onViewWillAppear += () => layoutDue = true;
        GameEventController.Instance.onLevelCompleted += () => finishing = new(BoardRules.Level, BoardRules.IsDaily,
            IsFirstTime: !BoardRules.IsDaily && BoardRules.Level.order == newestLevel,
            WordDictionary.Instance.playerDiscoveredBonusWord.Count);
    }

    public void Look()
    {
        (LaidOut, layoutDue, Finished, finishing) = (layoutDue, false, finishing, null);
        Hinted.Clear();
        Swiped.Clear();
        if (LaidOut)
        {
            known.Clear();
            newestLevel = GameData.Instance.HasCompletedAllLevels ? null : Prefs.GetInt(ProgressKeys.UnlockLevel, 1);
        }

        if (LetterGridLayout.Instance is not { IsRunning: true } grid) return;
        foreach (var (_, cells) in grid.LevelPuzzle_CellDictionary)
            foreach (var cell in cells)
                if ((cell.isReveal || cell.isAboutToReveal) && known.Add(cell) && !LaidOut)
                    (cell.isAboutToReveal ? Swiped : Hinted).Add(cell);
    }
}
