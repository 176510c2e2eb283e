namespace Tessel.Game;

/// <summary>The words of the level in play: which are found, which are left, and when that completes the level.</summary>
public sealed class MatchedWordHandler : SingleInstance<MatchedWordHandler>
{
    /// <summary>The answers in the level's order. Indexes into this list identify words all over the board.</summary>
    public List<string> levelWord { get; private set; } = [];

    /// <summary>In the order found.</summary>
    public List<string> matchedLevelWord { get; private set; } = [];

    public List<string> unMatchedLevelWord { get; private set; } = [];
    public List<int> wordLengthList { get; private set; } = [];

    /// <summary>The clues in the order of <see cref="levelWord"/>; the tray fills it.</summary>
    public List<string> wordClueList { get; } = [];

    public bool levelCompleted => matchedLevelWord.Count >= levelWord.Count;

    /// <summary>Whether this is the selected card's word; no other can be swiped.</summary>
    public bool Match(string word) => levelWord[Math.Clamp(ClueCardLayout.selectWordIndex, 0, levelWord.Count - 1)] == word;

    public bool isNewMatchWord(string word) => !matchedLevelWord.Contains(word);

    public bool isWordLengthWrong(int length) => !ClueGameModeStrategy.IsShowClueGameMode() && !wordLengthList.Contains(length);

    /// <summary>Records and saves a find. Callers test <see cref="isNewMatchWord"/> first.</summary>
    public void AddWord(string word)
    {
        matchedLevelWord.Add(word);
        unMatchedLevelWord.Remove(word);
        GameData.Instance.MatchLevelWordString = GameData.arrayToString(matchedLevelWord);
        GameData.Instance.UnMatchLevelWordString = GameData.arrayToString(unMatchedLevelWord);
        GameEventController.Instance.WordReveal();

        if (unMatchedLevelWord.Count == 1) CallLater(nameof(oneWordToGo), 3);
        if (!levelCompleted) return;
        CancelCall(nameof(oneWordToGo));
        GameEventController.Instance.WordCollectCompleted();
    }

    protected override void Wake()
    {
        Instance = this;
        CallLater(nameof(addEvent), 0.2f);
    }

    protected override void OnEnable()
    {
        Instance = this;
        levelWord = BoardRules.Level.PuzzleItems.ConvertAll(item => item.puzzle);
        matchedLevelWord = [.. GameData.stringToList(GameData.Instance.MatchLevelWordString).Intersect(levelWord)];
        unMatchedLevelWord = [.. levelWord.Except(matchedLevelWord)];
        wordLengthList = [.. levelWord.Select(word => word.Length).Distinct()];
        CallLater(nameof(CheckOnEnable), 0.15f);
    }

    protected override void OnDisable() => CancelCalls();

    void addEvent() => GameEventController.Instance.onOneWordToGo += lastWord;

    void lastWord() => LetterGridLayout.Instance.HintLastWord();

    // The game may have been closed between saving a level's last word and completing the level.
    void CheckOnEnable()
    {
        if (unMatchedLevelWord.Count == 1) CallLater(nameof(oneWordToGo), 2.85f);
        if (!levelCompleted) return;
        GameEventController.Instance.WordCollectCompleted();
        CallLater(nameof(CheckIfAlreadyFinishLevelLastTime), 0.35f);
    }

    void CheckIfAlreadyFinishLevelLastTime() => GameController.Instance.checkCompletedWord();

    void oneWordToGo()
    {
        if (unMatchedLevelWord.Count == 1) GameEventController.Instance.OneWordToGo();
    }
}
