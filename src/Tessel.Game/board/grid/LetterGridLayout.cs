namespace Tessel.Game;

/// <summary>The crossword grid: lays a level out in pooled cells and knows the cells of every word.</summary>
public sealed partial class LetterGridLayout : SingleInstance<LetterGridLayout>
{
    readonly Dictionary<Coordinate2D, GameLetterGridCell> levelCellDic = [];
    float maxGridLayoutWidth = 1024, maxGridLayoutHeight = 900;
    WordLevel levelData = new();
    bool buttonCanReSponse = true;

    public float MaxCellSize { get; init; } = 172;
    public float CellSpaceX { get; init; } = 5;
    public float CellSpaceY { get; init; } = 5;
    public required Node containerTransform { get; init; }
    public required ObjectPoolSimple objectPool { get; init; }
    public required Node coinTarget { get; init; }
    public required Node hintObjectRect { get; init; }

    /// <summary>The deck and the grid know each other, so the scene sets this once both exist.</summary>
    public ClueCardLayout? clueCardLayout { get; set; }

    /// <summary>Each answer's cells in letter order; the words are in the level's order.</summary>
    public OrderedDictionary<string, List<GameLetterGridCell>> LevelPuzzle_CellDictionary { get; } = [];

    public bool textColorIsDeepBlue { get; private set; }

    /// <summary>Of a letter that lies on the series' colour.</summary>
    public Color LetterColor => ColorConfig.Instance.currentSeriesInk;

    static MatchedWordHandler Words => MatchedWordHandler.Instance;

    /// <summary>The side from which a cell's particle dot sets off: true in the left part of the grid.</summary>
    /// <param name="curX">The column, from 1.</param>
    public static bool GetDotDirection(int curX, int maxColumn) =>
        curX != maxColumn / 2 ? curX < maxColumn / 2 : maxColumn % 2 == 0 || Rand.Int(0, 1000) < 500;

    /// <summary>How many letters of a special word carry a star: as many as are in lower case, or else all.</summary>
    public static int SpecialCount(string str) =>
        str.Count(letter => letter == char.ToLowerInvariant(letter)) is > 0 and var count ? count : str.Length;

    public List<GameLetterGridCell> CellsOf(int wordIndex) => LevelPuzzle_CellDictionary[Words.levelWord[wordIndex]];

    public void SetSubviewLayout(WordLevel level)
    {
        LayOutCells(level);
        if (BoardRules.IsNew(level))
        {
            if (LanguageService.Instance.CurrentLanguage == LanguageType.EN) DetectiveStarWord();
            else InitSpecialWord();
        }
        revealLastMatchedWord();
        FetchSavedHintWord();
    }

    public void SetDaliySubviewLayout(WordLevel level)
    {
        LayOutCells(level);
        foreach (var cell in levelCellDic.Values) cell.SetIsStarWord();
        revealLastMatchedWord();
        FetchSavedHintWord();
    }

    public void ShowLetterGridWithAnimation()
    {
        for (var x = 0; x < levelData.columnLength; x++)
            for (var y = 0; y < levelData.rowLength; y++)
                levelCellDic.GetValueOrDefault(new(x, y))?.ViewWillAppear();
    }

    public void HideLetterGridWithAnimation() => StartRoutine(HideColumns());

    protected override void Wake()
    {
        Instance = this;

        // Bound this early to run first: the deck and the dots rely on the crossing words having been recorded.
        PickupedLetterHandler.Instance.onPickupNewLevelWord += OnNewWordMatch;
    }

    protected override void OnEnable() => (Instance, buttonCanReSponse) = (this, true);

    protected override void Start()
    {
        (maxGridLayoutWidth, maxGridLayoutHeight) = (Node.Size.X, Node.Size.Y - 2 * CellSpaceY);
        PickupedLetterHandler.Instance.onPickupExistedLevelWord += OnMatchedWordMatchAgain;
        GuideViewController.Instance.onGuideViewPresent += OnGuideViewPresent;
        GuideViewController.Instance.onGuideViewDismiss += OnGuideViewDismiss;
        GameEventController.Instance.onWordCollectCompleted += disableButtonOnGameComplete;
    }

    protected override void OnDisable() => HideHintObject();

    void LayOutCells(WordLevel level)
    {
        levelData = level;
        textColorIsDeepBlue = ColorConfig.Instance.textColorShouldBeDeepBlue;

        var count = new Vector2(level.columnLength, level.rowLength);
        var space = new Vector2(CellSpaceX, CellSpaceY);
        var room = (new Vector2(maxGridLayoutWidth, maxGridLayoutHeight) - space * (count - Vector2.One)) / count;
        var cellSize = MathF.Min(MathF.Min(room.X, room.Y), MaxCellSize);
        containerTransform.Size = space * (count + Vector2.One) + cellSize * count;
        ParticleDotLayout.Instance.SetDotPanelSize(containerTransform.Size, cellSize);
        ReturnAllCell();

        foreach (var (index, word) in level.PuzzleItems.Index())
        {
            var cells = new List<GameLetterGridCell>();
            foreach (var (k, letter) in word.puzzle.Index())
            {
                var place = Coordinate2D.Of(word, k);
                if (!levelCellDic.TryGetValue(place, out var cell)) levelCellDic[place] = cell = NewCell(place, letter, cellSize);
                cell.belongList.Add(index);
                cells.Add(cell);
            }
            LevelPuzzle_CellDictionary[word.puzzle] = cells;
        }
    }

    GameLetterGridCell NewCell(Coordinate2D place, char letter, float cellSize)
    {
        var cell = objectPool.Take<GameLetterGridCell>(containerTransform);
        var scale = cellSize / GameLetterGridCell.AuthoredSize;
        cell.Node.Scaled(scale).AnchoredPosition =
            new(CellSpaceX * (place.x + 1) + cellSize * place.x, -(CellSpaceY * (place.y + 1) + cellSize * place.y));
        ParticleDotLayout.Instance.CreateParticleDot(
            cell.Node.AnchoredPosition, scale, GetDotDirection(place.x + 1, levelData.columnLength));
        cell.Reset();
        cell.SetViewToOrigin(letter.ToString(), ColorConfig.Instance.currentSeriesColor, isBonus: false);
        return cell;
    }

    void ReturnAllCell()
    {
        foreach (var cell in levelCellDic.Values) objectPool.Recycle(cell.Node);
        levelCellDic.Clear();
        LevelPuzzle_CellDictionary.Clear();
    }

    // In English a star word is one that no other cell touches, at its ends or along its sides.
    void DetectiveStarWord()
    {
        foreach (var word in levelData.PuzzleItems.Where(word => !Surroundings(word).Any(levelCellDic.ContainsKey)))
            LevelPuzzle_CellDictionary[word.puzzle].ForEach(cell => cell.SetIsStarWord());

        static IEnumerable<Coordinate2D> Surroundings(WordPuzzleItem word) => Enumerable.Range(0, word.puzzle.Length)
            .Select(k => Coordinate2D.Of(word, k))
            .SelectMany<Coordinate2D, Coordinate2D>(place =>
                word.direction == PuzzleDirection.Horizontal ? [place.Top, place.Bottom] : [place.Left, place.Right])
            .Concat([Coordinate2D.Of(word, -1), Coordinate2D.Of(word, word.puzzle.Length)]);
    }

    void InitSpecialWord()
    {
        if (levelData.specialWord is not { Length: > 0 } special) return;
        foreach (var cell in CellsOfWord(special.ToUpperInvariant()).Take(SpecialCount(special))) cell.SetIsStarWord();
    }

    void revealLastMatchedWord()
    {
        foreach (var cell in Words.matchedLevelWord.SelectMany(CellsOfWord)) cell.SetViewToFillLetter();
    }

    /// <summary>None for a word that is not in this level.</summary>
    List<GameLetterGridCell> CellsOfWord(string word) => LevelPuzzle_CellDictionary.GetValueOrDefault(word) ?? [];

    IEnumerator<Wait> HideColumns()
    {
        for (var x = levelData.columnLength - 1; x >= 0; x--)
        {
            for (var y = levelData.rowLength - 1; y >= 0; y--) levelCellDic.GetValueOrDefault(new(x, y))?.ViewWillDisappear();
            yield return Wait.Seconds(0.06f);
        }
    }

    void disableButtonOnGameComplete() => buttonCanReSponse = false;

    void OnGuideViewPresent(string type)
    {
        if (type == GuideType.FirstEnterGame1) buttonCanReSponse = false;
        foreach (var cell in CellsShownBy(type))
        {
            // The second step waits until the first has let go of the cells that their words share.
            if (type == GuideType.FirstEnterGame2) cell.CallLater(nameof(cell.SetViewForGuideAppear), 0.1f);
            else cell.SetViewForGuideAppear();
        }
    }

    void OnGuideViewDismiss(string type)
    {
        foreach (var cell in CellsShownBy(type)) cell.SetViewForGuideDismiss();
        if (type == GuideType.FirstEnterGame2) buttonCanReSponse = true;
    }

    List<GameLetterGridCell> CellsShownBy(string guide) => guide switch
    {
        GuideType.FirstMeetStarWord => LevelPuzzle_CellDictionary.Values.FirstOrDefault(cells => cells[0].isStarWord) ?? [],
        GuideType.FirstEnterGame1 => CellsOfWord(GuideViewController.WordOfStep(0)),
        GuideType.FirstEnterGame2 => CellsOfWord(GuideViewController.WordOfStep(1)),
        _ => [],
    };
}
