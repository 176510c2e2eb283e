namespace Tessel.Game;

/// <summary>The deck: a card for every unfound word. The front card's word is the selected word of the whole board.</summary>
public sealed partial class ClueCardLayout : Component
{
    const int NoSelection = -1, BetweenCards = -2;

    static readonly RunLocal<int> Selected = new(() => NoSelection);
    static readonly RunLocal<bool> Animating = new(), Guiding = new();

    readonly Dictionary<int, (Vector2[] Positions, Vector2[] Scales)> cardTransInfoDic = [];

    /// <summary>By word index; the entries of found words stay after their cards have gone back to the pool.</summary>
    readonly List<ClueCard> clueCardList = [];

    /// <summary>The word indexes of the cards in the deck, front first.</summary>
    readonly List<int> cardOrderList = [];

    /// <summary>An index into the level's words; negative before the first selection and for a moment after a match.</summary>
    public static int selectWordIndex { get => Selected.Value; private set => Selected.Value = value; }

    /// <summary>A card is moving: no button reacts and no swipe begins.</summary>
    public static bool isAnimPlaying { get => Animating.Value; private set => Animating.Value = value; }

    public static bool isGuidePlaying { get => Guiding.Value; private set => Guiding.Value = value; }

    public required LetterGridLayout letterLayout { get; init; }
    public required ObjectPoolSimple objectPool { get; init; }
    public required Node cardPanelTrans { get; init; }

    /// <summary>How high a card rises to change its place.</summary>
    public float clueCardAnimPosY { get; init; } = 370;

    static MatchedWordHandler Words => MatchedWordHandler.Instance;

    public void LayoutClueCard()
    {
        StopRoutines();
        selectWordIndex = NoSelection;
        clueCardList.Clear();
        cardOrderList.Clear();
        objectPool.RecycleChildrenOf(cardPanelTrans);

        foreach (var item in BoardRules.Level.PuzzleItems)
        {
            var card = objectPool.Take<ClueCard>(cardPanelTrans);
            card.Revert();
            card.InitCard(item.puzzle, item.wordclue);
            card.AddButtonEvent(OnClueCardTap);
            cardOrderList.Add(clueCardList.Count);
            clueCardList.Add(card);
        }
        LoadMatchedWordClue();
        UpdateClueCardState();

        // With every word found the level is about to complete itself, and input stays off until it has.
        if (cardOrderList.Count == 0) return;
        GameEventController.Instance.OnSelectIndexChange(cardOrderList[0]);
        StartRoutine(ClueCardInAnim());
    }

    /// <summary>Shows on the cards every letter that the grid shows or is about to.</summary>
    public void UpdateClueCardState()
    {
        foreach (var word in cardOrderList)
            foreach (var (k, cell) in letterLayout.CellsOf(word).Index())
                if (cell.isReveal || cell.isAboutToReveal) clueCardList[word].UpdataCardLetterState(k);
    }

    /// <summary>Takes out the cards of words that crossing letters or a hint have completed.</summary>
    public void MatchWordByOtherWay(List<string> words) => words.ForEach(OnNewWordMatch);

    /// <summary>The places of a deck of <paramref name="n"/> cards, front first: each lower and narrower than the last.</summary>
    public (Vector2[] Positions, Vector2[] Scales) GetCardPosAndScale(int n)
    {
        if (cardTransInfoDic.TryGetValue(n, out var known)) return known;
        var step = Math.Clamp(30f / (n - 1), 2.3f, 10);
        var shrink = Math.Clamp((1 - 0.97f) / (n - 1), 0, 0.015f);
        var places = Enumerable.Range(0, n);
        return cardTransInfoDic[n] = (
            [.. places.Select(i => new Vector2(0, step * (n - 1 - i)))],
            [.. places.Select(i => new Vector2(1 - shrink * i, 1))]);
    }

    protected override void OnEnable() => AnimPlaying();

    protected override void Start()
    {
        PickupedLetterHandler.Instance.onPickupNewLevelWord += OnNewWordMatch;
        PlayGameViewController.Instance.onViewWillDisAppear += () => StartRoutine(ClueCardOutAnim());
        PlayGameViewController.Instance.onViewWillDisAppear += AnimStop;
        GameEventController.Instance.onSelectIndexChange += OnSelectIndexChange;
        GuideViewController.Instance.onGuideViewPresent += onGuideViewPresent;
        GuideViewController.Instance.onGuideViewDismiss += onGuideViewDismiss;
    }

    // Routines end with the screen, and one that was cut short must not leave the whole game's input off.
    protected override void OnDisable()
    {
        AnimStop();
        selectWordIndex = NoSelection;
    }

    void AnimPlaying() => (isAnimPlaying, Node.Stage.Pointer.Enabled) = (true, false);

    void AnimStop() => (isAnimPlaying, Node.Stage.Pointer.Enabled) = (false, true);

    void LoadMatchedWordClue()
    {
        foreach (var word in Words.matchedLevelWord.Select(found => Words.levelWord.IndexOf(found)))
        {
            objectPool.Recycle(clueCardList[word].Node);
            cardOrderList.Remove(word);
        }
    }

    void ReOrderCard()
    {
        foreach (var (card, position, scale) in Places())
        {
            card.SetCardTrans(position, scale);
            card.Node.SendToBack();
        }
    }

    /// <summary>Every card of the deck with the place it belongs in now, front first.</summary>
    List<(ClueCard Card, Vector2 Position, Vector2 Scale)> Places()
    {
        var (positions, scales) = GetCardPosAndScale(cardOrderList.Count);
        return [.. cardOrderList.Select(word => clueCardList[word]).Zip(positions, scales)];
    }

    void OnSelectIndexChange(int index)
    {
        var lastIndex = selectWordIndex;
        if (index == lastIndex) return;
        Select(index);
        if (lastIndex >= 0) StartRoutine(SelcetClueCardAnim(index));
        else if (lastIndex == NoSelection) ReOrderCard();
    }

    void OnClueCardTap()
    {
        SoundManager.Instance.PlayUIAudio(SoundKey.click);
        if (cardOrderList is not [var front, var next, ..] || isGuidePlaying) return;
        Select(next);
        StartRoutine(TapClueCardAnim(front));
        GameEventController.Instance.OnTapClueCard(next);
    }

    // The word selected before goes to the back of the deck, the new one to the front, and the grid follows.
    void Select(int index)
    {
        var lastIndex = selectWordIndex;
        if (lastIndex >= 0)
        {
            cardOrderList.Remove(lastIndex);
            cardOrderList.Add(lastIndex);
            StartRoutine(RevertLastWordAnim(lastIndex, index));
        }
        selectWordIndex = index;
        cardOrderList.Remove(index);
        cardOrderList.Insert(0, index);

        focusing?.Stop();
        focusing = StartRoutine(FocusOnCurWordAnim(index, isMatchOrInit: lastIndex < 0));
    }

    // The card is looked up by its word: crossing finds, which come first, have already moved the selection.
    void OnNewWordMatch(string word)
    {
        var index = Words.levelWord.IndexOf(word);
        cardOrderList.Remove(index);
        StartRoutine(Words.levelCompleted ? CompleteAnim(index) : MatchWordAnim(index));
        if (Words.levelCompleted) return;

        selectWordIndex = BetweenCards;
        GameEventController.Instance.OnSelectIndexChange(cardOrderList[0]);
        UpdateClueCardState();
    }

    void onGuideViewPresent(string type)
    {
        if (type is GuideType.FirstEnterGame1 or GuideType.ExchangeClueCardGuide) Node.SortOrder = BoardOrder.GuidedFront;
        if (type == GuideType.FirstEnterGame1) isGuidePlaying = true;
    }

    void onGuideViewDismiss(string type)
    {
        if (type is GuideType.FirstEnterGame2 or GuideType.ExchangeClueCardGuide) Node.SortOrder = BoardOrder.Deck;
        if (type == GuideType.FirstEnterGame2) isGuidePlaying = false;
    }
}
