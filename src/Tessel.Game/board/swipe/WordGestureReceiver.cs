namespace Tessel.Game;

/// <summary>A pooled key of the tray: picked when the swipe enters it, and backtracked to when it is entered again.</summary>
public sealed class WordGestureReceiver : Component
{
    const float FlightSeconds = 0.3f;

    public required Image wordBackground { get; init; }
    public required Label letterText { get; init; }
    public required Group myCanvasGroup { get; init; }
    public required InputSwitch input { get; init; }

    /// <summary>Picked in the swipe under way.</summary>
    public bool didAddToList { get; set; }

    public char character { get; set; }
    public bool textColorIsBlack { get; set; }

    /// <summary>Where the key rests. The line is anchored here, so that it stays true for a key picked while it moves.</summary>
    public Vector2 Slot { get; set; }

    public bool disableGesture => input.IsOff;

    public void OnPress()
    {
        if (disableGesture || !GestureController.Instance.MayBegin) return;
        GestureController.Instance.Pressed = true;
        Handle();
    }

    public void OnEnter()
    {
        if (!disableGesture && GestureController.Instance.Pressed) Handle();
    }

    public void Select()
    {
        letterText.Color = ColorConfig.Instance.currentSeriesInk;
        wordBackground.Node.SetActive(true);
    }

    public void Cancel()
    {
        letterText.Color = textColorIsBlack ? Color.Black : Color.White;
        wordBackground.Node.SetActive(false);
    }

    public void ShowKeyAppearAnime(Vector2 position) => Fly(Vector2.Zero, position, opacity: 1, scale: 1);

    public void ShowKeyDisapperAnime() => Fly(Node.AnchoredPosition, Vector2.Zero, opacity: 0, scale: 0.5f);

    protected override void OnDisable()
    {
        didAddToList = false;
        Cancel();
    }

    static void PlayStep(string prefix) =>
        SoundManager.Instance.PlayAudioEffect($"{prefix}{PickupedLetterHandler.Instance.pickupedWords.Count}");

    void Handle()
    {
        var hub = GameEventController.Instance;
        if (!didAddToList)
        {
            didAddToList = true;
            hub.AddWord(this);
            hub.AddAnchorPoint(Slot, isMousePosition: false);
            PlayStep(SoundKey.letter_x);
        }
        else if (GUILinePath.mIns.anchorPointsList is [.., var beforeLastKey, _, _] && beforeLastKey == Slot)
        {
            hub.RemoveAnchorPoint(atLastIndex: false);
            PlayStep(SoundKey.unletter_x);
        }
    }

    void Fly(Vector2 from, Vector2 to, float opacity, float scale)
    {
        StopRoutines();
        myCanvasGroup.TweenOpacity(opacity, FlightSeconds);
        Node.TweenScale(scale, FlightSeconds);
        StartRoutine(Swirl(from, to));
    }

    // One end of the flight is the tray's centre; the curve swings out to the side of the other.
    IEnumerator<Wait> Swirl(Vector2 from, Vector2 to)
    {
        var rim = from + to;
        var control = rim / 2 + new Vector2(rim.Y, -rim.X);
        for (var time = 0f; time < FlightSeconds;)
        {
            time = MathF.Min(time + Clock.DeltaTime, FlightSeconds);
            var share = time / FlightSeconds;
            Node.AnchoredPosition = Vector2.Lerp(Vector2.Lerp(from, control, share), Vector2.Lerp(control, to, share), share);
            yield return Wait.NextFrame;
        }
        Node.AnchoredPosition = to;
    }
}
