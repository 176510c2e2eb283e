namespace Tessel.Game;

/// <summary>The tray of the play screen: it holds the letters of the selected word and changes with the selection.</summary>
public sealed class LetterTrayClue : LetterTray
{
    const float ChangeSeconds = 0.4f;

    int selectWordIndex = -1;

    /// <summary>The keys in the order of their word's letters, wherever they lie.</summary>
    public List<WordGestureReceiver> letterKeyList { get; private set; } = [];

    public bool Holds(string word) => letterKeyList.Select(key => key.character).SequenceEqual(word);

    protected override void Start()
    {
        base.Start();
        GameEventController.Instance.onSelectIndexChange += OnSelectIndexChange;
        GameEventController.Instance.onTapClueCard += OnSelectIndexChange;
        PlayGameViewController.Instance.onViewWillDisAppear += Revert;
    }

    protected override void LayoutLetterAtTray()
    {
        var clues = MatchedWordHandler.Instance.wordClueList;
        clues.Clear();
        clues.AddRange(BoardRules.Level.PuzzleItems.Select(item => item.wordclue));
    }

    void Revert()
    {
        StopRoutines();
        (selectWordIndex, letterKeyList) = (-1, []);
    }

    void OnSelectIndexChange(int index)
    {
        if (index == selectWordIndex) return;
        var isFirst = selectWordIndex == -1;
        selectWordIndex = index;

        // One find can move the selection on several times; only the last change counts.
        StopRoutines();
        if (isFirst) CreatKeyLayout();
        else StartRoutine(CreatKeyLayoutWithAnim());
    }

    // The very first level keeps its letters in order, for the tutorial to trace.
    void CreatKey() =>
        letterKeyList = CreateKeys(MatchedWordHandler.Instance.levelWord[selectWordIndex], mixed: BoardRules.Level.order != 1);

    void CreatKeyLayout()
    {
        CreatKey();
        foreach (var key in letterKeyList) key.Node.AnchoredPosition = key.Slot;
    }

    IEnumerator<Wait> CreatKeyLayoutWithAnim()
    {
        ReleaseKeys();
        foreach (var key in letterKeyList) key.ShowKeyDisapperAnime();
        yield return Wait.Seconds(ChangeSeconds);
        CreatKey();
        foreach (var key in letterKeyList) key.ShowKeyAppearAnime(key.Slot);
    }
}
