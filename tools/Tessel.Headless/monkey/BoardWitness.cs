namespace Tessel.Headless;

/// <summary>Tells what happened on the board in a frame, going by its cells rather than by the code that pays or saves.</summary>
sealed class BoardWitness
{
    readonly HashSet<GameLetterGridCell> known = [];
    bool layoutDue;
    int? newestLevel;
    int hintsTaken;
    FinishedLevel? finishing;

    /// <summary>A level was laid out in this frame, with whatever was saved of it.</summary>
    public bool LaidOut { get; private set; }

    /// <summary>The cells that got their letter in this frame without a word having been swiped.</summary>
    public List<GameLetterGridCell> Hinted { get; } = [];

    /// <summary>The empty cells of the word that was swiped in this frame.</summary>
    public List<GameLetterGridCell> Swiped { get; } = [];

    public FinishedLevel? Finished { get; private set; }

    /// <summary>The letters that hints have revealed over all runs.</summary>
    public int LettersHinted { get; private set; }

    /// <summary>The grid's letters, there or on their way, each as its word and its index in it.</summary>
    public IEnumerable<string> Letters => Named(known);

    public void BeginRun(Player player)
    {
        (layoutDue, finishing, hintsTaken) = (false, null, 0);
        player.Find<PlayGameViewController>().onViewWillAppear += () => layoutDue = true;
        GameEventController.Instance.onPlayerUseHint += () => hintsTaken++;
        GameEventController.Instance.onLevelCompleted += () => finishing = new(BoardRules.Level, BoardRules.IsDaily,
            IsFirstTime: !BoardRules.IsDaily && BoardRules.Level.order == newestLevel,
            WordDictionary.Instance.playerDiscoveredBonusWord.Count);
    }

    public void Look()
    {
        (LaidOut, layoutDue, Finished, finishing) = (layoutDue, false, finishing, null);
        var taken = hintsTaken;
        hintsTaken = 0;
        Hinted.Clear();
        Swiped.Clear();
        if (LaidOut)
        {
            known.Clear();
            newestLevel = GameData.Instance.HasCompletedAllLevels ? null : Prefs.GetInt(ProgressKeys.UnlockLevel, 1);
        }

        if (LetterGridLayout.Instance is not { IsRunning: true } grid) return;
        if (LaidOut) CheckLayout(grid);
        foreach (var (_, cells) in grid.LevelPuzzle_CellDictionary)
            foreach (var cell in cells)
                if ((cell.isReveal || cell.isAboutToReveal) && known.Add(cell) && !LaidOut)
                    (cell.isAboutToReveal ? Swiped : Hinted).Add(cell);

        // A hint pays for one letter; a letter that shows with no word found and no hint taken is one the player has not earned.
        LettersHinted += Hinted.Count;
        if (Hinted.Count > taken)
            throw new PlayException($"Letters of words not found showed with {taken} hints taken: {string.Join(", ", Named(Hinted))}.");
    }

    // Cells and cards come from pools and serve level after level: each must know only the words of the level laid out.
    static void CheckLayout(LetterGridLayout grid)
    {
        var words = MatchedWordHandler.Instance;
        foreach (var (word, cells) in grid.LevelPuzzle_CellDictionary)
            foreach (var (k, cell) in cells.Index())
            {
                var through = words.levelWord.Index().Where(other => grid.LevelPuzzle_CellDictionary[other.Item].Contains(cell));
                if (!cell.belongList.Order().SequenceEqual(through.Select(other => other.Index)))
                    throw new PlayException($"Cell {word} {k} names the words [{string.Join(", ", cell.belongList)}] of another layout.");
            }

        if (grid.clueCardLayout is not { } deck) return;
        var boxes = deck.cardPanelTrans.Children.Select(card => card.Require<ClueCard>().letterList.Count(box => box.Node.ActiveSelf));
        if (!boxes.Order().SequenceEqual(words.unMatchedLevelWord.Select(word => word.Length).Order()))
            throw new PlayException($"The cards show [{string.Join(", ", boxes)}] boxes for the words {string.Join(", ", words.unMatchedLevelWord)}.");
    }

    static IEnumerable<string> Named(ICollection<GameLetterGridCell> cells) =>
        from word in LetterGridLayout.Instance.LevelPuzzle_CellDictionary
        from cell in word.Value.Index()
        where cells.Contains(cell.Item)
        select $"{word.Key} {cell.Index}";
}
