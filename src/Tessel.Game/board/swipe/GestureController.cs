namespace Tessel.Game;

/// <summary>Follows the pointer over the tray and reports its press, movement and release.</summary>
public sealed class GestureController : SingleInstance<GestureController>, IPointerFollower
{
    /// <summary>The space of the keys' local positions.</summary>
    public required Node targetRect { get; init; }

    public required InputSwitch input { get; init; }

    /// <summary>A swipe is under way.</summary>
    public bool Pressed { get; set; }

    public bool disableGesture => input.IsOff;

    /// <summary>A swipe begins neither while a card moves nor on a button.</summary>
    public bool MayBegin => !ClueCardLayout.isAnimPlaying && !Node.Stage.Pointer.IsOverUi;

    public void OnPointerSample(PointerSample sample)
    {
        if (disableGesture) return;
        var hub = GameEventController.Instance;
        switch (sample.Phase)
        {
            case PointerPhase.Down when MayBegin:
                Pressed = true;
                hub.AddAnchorPoint(FingerAt(sample), isMousePosition: true);
                break;
            case PointerPhase.Move when Node.Stage.Pointer.IsDown:
                hub.UpdateLastAnchorPoint(FingerAt(sample));
                break;
            case PointerPhase.Up:
                Pressed = false;
                hub.FingerLeftScreen();
                break;
        }
    }

    protected override void Wake() => Instance = this;

    protected override void OnEnable() => Instance = this;

    // The release of an interrupted swipe is never seen, and a mouse would go on picking keys just by hovering.
    protected override void Update() => Pressed &= !disableGesture;

    protected override void OnDisable() => Pressed = false;

    Vector2 FingerAt(PointerSample sample) => targetRect.ScreenToLocal(sample.Position);
}
