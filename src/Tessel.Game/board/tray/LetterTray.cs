namespace Tessel.Game;

/// <summary>The round tray: places pooled keys on a circle, takes the scene's colour, and shuffles the keys.</summary>
public class LetterTray : Component
{
    /// <summary>How much wider the tray is than the circle through its keys.</summary>
    const float Rim = 176;

    const float ShuffleSeconds = 0.3f;

    readonly List<Sequence> tweenList = [];

    public required ObjectPoolSimple objectPool { get; init; }
    public required Node letterTransform { get; init; }
    public required Node appear { get; init; }
    public required Node disappear { get; init; }
    public required Image trayImage { get; init; }

    /// <summary>For dark scenes, then for light ones.</summary>
    public required Sprite[] trayImageSprites { get; init; }

    /// <summary>The width of the area in which a key takes the pointer, on a tray with room to spare.</summary>
    public required float widestReach { get; init; }

    /// <summary>The slots; key i of <see cref="letterObjectRects"/> rests on slot i.</summary>
    protected Vector2[] letterAnchorPositions { get; private set; } = [];

    protected Node[] letterObjectRects { get; private set; } = [];

    protected override void Start()
    {
        var screen = PlayGameViewController.Instance;
        screen.onViewWillAppear += LayoutLetterAtTray;
        screen.onViewWillAppear += UpdateTrayColor;
        screen.onViewWillAppear += () => appear.PlayInsteadOf(disappear);
        screen.onViewWillDisAppear += () => disappear.PlayInsteadOf(appear);
        screen.handleShuffleEvent += RearrangeLetter;
        GuideViewController.Instance.onGuideViewPresent += onGuideViewPresent;
        GuideViewController.Instance.onGuideViewDismiss += onGuideViewDismiss;
    }

    // A level that is complete on entry selects no word, and must not show the last level's keys.
    protected override void OnDisable() => ReturnAllCell();

    protected virtual void LayoutLetterAtTray()
    {
        foreach (var key in CreateKeys(BoardRules.Level.words, mixed: false)) key.Node.AnchoredPosition = key.Slot;
    }

    /// <summary>Replaces the keys. The new ones lie at the centre, in letter order, each knowing its slot.</summary>
    protected List<WordGestureReceiver> CreateKeys(string letters, bool mixed)
    {
        ReturnAllCell();
        var radius = (Node.Size.Y - Rim) / 2;
        letterAnchorPositions = [.. RoundPositionCalculator.positionForItemCount(letters.Length).Select(point => radius * point)];
        if (mixed) ArrayTool.Shuffle(letterAnchorPositions);

        // A straight stroke between two keys must pass clear of the key between them.
        var clearance = letters.Length > 4 ? radius * (1 - MathF.Cos(MathF.Tau / letters.Length)) : radius;
        var reach = MathF.Min(widestReach, 2 * clearance * 0.9f);

        var keys = letters.Zip(letterAnchorPositions, (letter, slot) => CreateKey(letter, slot, reach)).ToList();
        letterObjectRects = [.. keys.Select(key => key.Node)];
        return keys;
    }

    /// <summary>Lets go of the keys where they are; nothing shuffles them any more.</summary>
    protected void ReleaseKeys()
    {
        StopShuffle();
        letterObjectRects = [];
    }

    void ReturnAllCell()
    {
        ReleaseKeys();
        objectPool.RecycleChildrenOf(letterTransform);
    }

    WordGestureReceiver CreateKey(char letter, Vector2 slot, float reach)
    {
        var key = objectPool.Take<WordGestureReceiver>(letterTransform);
        key.Node.Sized(reach);
        (key.character, key.Slot, key.textColorIsBlack) = (letter, slot, BoardRules.IsLightScene);
        key.letterText.Text = char.ToUpperInvariant(letter).ToString();
        key.wordBackground.Color = ColorConfig.Instance.currentSeriesColor;
        key.myCanvasGroup.Opacity = 1;
        key.Cancel();
        return key;
    }

    void UpdateTrayColor() => trayImage.Sprite = trayImageSprites[BoardRules.SceneColor];

    void RearrangeLetter()
    {
        if (letterObjectRects.Length < 2) return;
        StopShuffle();
        Node[] before = [.. letterObjectRects];
        while (letterObjectRects.SequenceEqual(before)) ArrayTool.Shuffle(letterObjectRects);
        foreach (var (rect, slot) in letterObjectRects.Zip(letterAnchorPositions))
            Move(rect.Require<WordGestureReceiver>(), slot);
    }

    void Move(WordGestureReceiver key, Vector2 slot)
    {
        key.StopRoutines();
        key.Slot = slot;
        var start = key.Node.AnchoredPosition;
        if (Vector2.DistanceSquared(start, slot) < 1e-10f) return;

        var (low, high) = (Vector2.Min(start, slot), Vector2.Max(start, slot));
        Vector2 corner = Rand.Int(0, 100) > 50 ? new(low.X, high.Y) : new(high.X, low.Y);
        var path = GUIBezierPathTool.bezierPathForPoints([start, (corner + (start + slot) / 2) / 2, slot], 10);
        tweenList.Add(path.Aggregate(key.Node.Sequence(),
            (move, point) => move.Append(key.Node.TweenAnchored(point, ShuffleSeconds / path.Length).Eased(Ease.Linear))));
    }

    void StopShuffle()
    {
        tweenList.ForEach(move => move.Kill());
        tweenList.Clear();
    }

    // The keys' parent rises rather than each key, since the keys are replaced between the two steps.
    void onGuideViewPresent(string type)
    {
        if (type == GuideType.FirstEnterGame1)
            (letterTransform.SortOrder, trayImage.Node.SortOrder) = (BoardOrder.GuidedFront, BoardOrder.GuidedTray);
    }

    void onGuideViewDismiss(string type)
    {
        if (type == GuideType.FirstEnterGame2) (letterTransform.SortOrder, trayImage.Node.SortOrder) = (BoardOrder.Keys, null);
    }
}
