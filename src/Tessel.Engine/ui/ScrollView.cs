/*
 * Moves the content by one source a frame: a held drag first, then what is left of a wheel turn,
 * then the glide after release. Each of them goes through MoveTo, which writes the content's
 * anchored position, and Offset reads it back from there, so no second copy can drift. Setting
 * Offset from outside also cancels wheel and glide.
 */
namespace Tessel.Engine;

/// <summary>
/// Slides its content along one axis by drag and wheel, with inertia and soft ends. The content is a child pinned
/// to the top (or the left); the view's own node is the window onto it. Disabled, it stands still.
/// </summary>
public class ScrollView : PointerTarget
{
    const float Friction = 3.2f, SpringRate = 14, WheelStep = 220;

    float velocity, grabbedAt, offsetAtGrab, offsetLastFrame, wheelLeft;
    bool dragging, settling;

    public required Node Content { get; init; }
    public bool Horizontal { get; init; }

    /// <summary>How far the content is scrolled from its beginning.</summary>
    public float Offset
    {
        get => Horizontal ? -Content.AnchoredX : Content.AnchoredY;
        set
        {
            StopMovement();
            MoveTo(value);
        }
    }

    /// <summary>The largest offset; 0 when everything fits.</summary>
    public float Range => MathF.Max(0, Horizontal ? Content.Size.X - Node.Size.X : Content.Size.Y - Node.Size.Y);

    public void StopMovement() => (velocity, wheelLeft, settling) = (0, 0, false);

    protected virtual void OnDrag() { }
    protected virtual void OnEndDrag() { }

    protected virtual void OnWheel(float notches)
    {
        velocity = 0;
        // Adds to the unfinished turn but keeps the target in range: at offset 900 of 1000, one
        // notch of -1 leaves 100 to go, not 220.
        wheelLeft = Math.Clamp(Offset + wheelLeft - notches * WheelStep, 0, Range) - Offset;
    }

    protected override void OnDisable()
    {
        dragging = false;
        StopMovement();
    }

    protected override void Update()
    {
        var seconds = Node.Stage.DeltaTime;
        // The share of a remaining distance to cover this frame, about 0.21 at 1/60 s; the
        // exponential keeps the pace alike at any frame rate.
        var closing = 1 - MathF.Exp(-SpringRate * seconds);
        if (dragging)
        {
            // Smoothed over frames, so holding still before release lets the speed die away.
            if (seconds > 0) velocity = float.Lerp(velocity, (Offset - offsetLastFrame) / seconds, MathF.Min(1, 25 * seconds));
            offsetLastFrame = Offset;
        }
        else if (wheelLeft != 0)
        {
            var step = MathF.Abs(wheelLeft) < 1 ? wheelLeft : wheelLeft * closing;
            wheelLeft -= step;
            MoveTo(Offset + step);
        }
        else if (settling)
        {
            // Negative before the beginning, positive past the end, 0 inside.
            var beyond = Offset - Math.Clamp(Offset, 0, Range);
            velocity *= MathF.Exp(-(beyond == 0 ? Friction : 2 * SpringRate) * seconds);
            // Once slow and within 1 unit of the range, the last move lands exactly on the edge.
            settling = MathF.Abs(velocity) > 20 || MathF.Abs(beyond) > 1;
            MoveTo(settling ? Offset + velocity * seconds - beyond * closing : Offset - beyond);
        }
    }

    internal override void Attach(Node node)
    {
        base.Attach(node);
        node.ClipsChildren = true;
    }

    /// <summary>A press stops a glide.</summary>
    internal void Catch() => velocity = wheelLeft = 0;

    internal void Turn(float notches) => OnWheel(notches);

    internal void BeginDrag(Vector2 point) => (dragging, grabbedAt, offsetAtGrab, offsetLastFrame) = (true, Along(point), Offset, Offset);

    internal void DragTo(Vector2 point)
    {
        var wanted = offsetAtGrab + Along(point) - grabbedAt;
        var inside = Math.Clamp(wanted, 0, Range);
        // Past an end the content lags the pointer: 200 too far shows as 200 / 3, about 67, and it
        // never reaches 200.
        MoveTo(inside + (wanted - inside) / (2 + MathF.Abs(wanted - inside) / 200));
        OnDrag();
    }

    internal void EndDrag()
    {
        // Disabling clears dragging, so a release that comes later starts no glide.
        if (!dragging) return;
        (dragging, settling) = (false, true);
        OnEndDrag();
    }

    /// <summary>
    /// Negated when horizontal because content moving left raises the offset.
    /// </summary>
    float Along(Vector2 screenPoint) => Horizontal ? -Node.ScreenToLocal(screenPoint).X : Node.ScreenToLocal(screenPoint).Y;

    void MoveTo(float offset)
    {
        if (Horizontal) Content.AnchoredX = -offset;
        else Content.AnchoredY = offset;
    }
}
