/*
 * Samples wait in a queue until Deliver handles them in order. For each one, Handle searches the
 * stage's node tree for the topmost target, reports an enter if the node has changed, and then
 * acts on the phase. Press and scroll drag share their state: once the pointer has moved far
 * enough, the scroll view around the pressed node takes over and the press is released, so no
 * click follows. Followers hear of a sample only after all this.
 */
namespace Tessel.Engine;

/// <summary>A stage's event system: turns pointer samples, in order, into enters, presses, clicks and scroll drags.</summary>
public sealed class PointerSystem
{
    /// <summary>
    /// In screen pixels, and it must be exceeded: after a press at (100, 100), a move to (100, 122)
    /// changes nothing, but one to (100, 123) starts a scroll.
    /// </summary>
    const float DragThreshold = 22;

    readonly Stage stage;
    readonly Queue<PointerSample> samples = new();
    Node? hovered, pressed;
    /// <summary>
    /// The first is only a candidate, found at the press; the second is set once the drag has
    /// begun.
    /// </summary>
    ScrollView? mayScroll, scrolling;
    Vector2 pressedAt;

    internal PointerSystem(Stage stage) => this.stage = stage;

    /// <summary>While off, no button, trigger or scroll view that counts as user interface reacts.</summary>
    public bool Enabled { get; set; } = true;

    public Vector2 Position { get; private set; }
    public bool IsDown { get; private set; }
    public bool IsOverUi { get; private set; }

    /// <summary>The back key went down in this frame.</summary>
    public bool BackPressed { get; private set; }

    internal List<Component> Followers { get; } = [];
    internal bool BackQueued { get; set; }

    /// <summary>The topmost thing that would take the pointer at a screen point.</summary>
    public PointerTarget? TargetAt(Vector2 point)
    {
        (PointerTarget? Target, int Order) best = (null, int.MinValue);
        foreach (var root in stage.RootList) Search(root, Placement.OnScreen(Matrix3x2.Identity), point, ref best);
        return best.Target;
    }

    internal void Queue(PointerSample sample) => samples.Enqueue(sample);

    /// <summary>
    /// A queued back key shows in BackPressed until the next call, which clears it unless another
    /// was queued.
    /// </summary>
    internal void Deliver()
    {
        (BackPressed, BackQueued) = (BackQueued, false);
        while (samples.TryDequeue(out var sample))
        {
            Handle(sample);
            if (sample.Phase == PointerPhase.Wheel) continue;
            // Indexed, since a callback may change the list, which would make a foreach throw.
            for (var i = 0; i < Followers.Count; i++)
                if (Followers[i] is IPointerFollower follower && Followers[i].IsRunning)
                    App.Guard((follower, sample), static call => call.follower.OnPointerSample(call.sample));
        }
    }

    void Handle(PointerSample sample)
    {
        Position = sample.Position;
        var target = TargetAt(Position);
        IsOverUi = target is { CountsAsUi: true };
        // While the system is off, a user interface target gives no node but still hides whatever
        // lies under it.
        var node = IsOverUi && !Enabled ? null : target?.Node;
        if (node != hovered && sample.Phase != PointerPhase.Wheel)
            Tell(hovered = node, static target => target.PointerEntered());

        switch (sample.Phase)
        {
            case PointerPhase.Down:
                (IsDown, pressed, pressedAt, mayScroll) = (true, node, Position, ScrollViewAround(node));
                mayScroll?.Catch();
                Tell(pressed, static target => target.PointerPressed());
                break;
            case PointerPhase.Move when IsDown:
                Drag();
                break;
            case PointerPhase.Up:
                // Compared before Release clears the pressed node; a click needs the press and the
                // lift on the same node.
                var clicked = node == pressed ? node : null;
                if (scrolling is not null) App.Guard(scrolling, static view => view.EndDrag());
                (IsDown, hovered, scrolling, mayScroll) = (false, null, null, null);
                Release();
                Tell(clicked, static target => target.PointerClicked());
                break;
            case PointerPhase.Wheel when ScrollViewAround(node) is { } view:
                App.Guard((view, sample.Notches), static wheel => wheel.view.Turn(wheel.Notches));
                break;
        }
    }

    void Drag()
    {
        // The drag starts from the present position, not from where the press began.
        if (scrolling is null && mayScroll is { IsRunning: true } && Vector2.Distance(Position, pressedAt) > DragThreshold)
        {
            scrolling = mayScroll;
            scrolling.BeginDrag(Position);
            Release();
        }
        if (scrolling is { IsRunning: true }) App.Guard((scrolling, Position), static drag => drag.scrolling.DragTo(drag.Position));
    }

    /// <summary>Ends the press on the target that has it, so that lifting the pointer later is no click.</summary>
    internal void Release()
    {
        // Cleared before the callbacks run, so a nested call finds no press to end twice.
        var node = pressed;
        pressed = null;
        Tell(node, static target => target.PointerReleased());
    }

    static void Tell(Node? node, Action<PointerTarget> message)
    {
        // With no node the comparison is against null, which is false, so nothing is told.
        for (var i = 0; i < node?.Components.Count; i++)
            if (node.Components[i] is PointerTarget { IsRunning: true } target) App.Guard(target, message);
    }

    /// <summary>
    /// The nearest running scroll view, from the node itself upwards; one that is not running is
    /// passed over.
    /// </summary>
    static ScrollView? ScrollViewAround(Node? node) =>
        node is null ? null : node.Get<ScrollView>() is { IsRunning: true } view ? view : ScrollViewAround(node.Parent);

    static void Search(Node node, in Placement around, Vector2 point, ref (PointerTarget? Target, int Order) best)
    {
        // Returning here leaves out the whole subtree, not just this node.
        if (!node.TakesPointer || node.Group is { BlocksPointer: false } || !around.TryPlace(node, out var place)) return;

        // On equal order the later target wins, hence >=. The point is brought into the node's own
        // space and measured from the rectangle's centre, as Covers expects.
        foreach (var component in node.Components)
            if (component is PointerTarget { IsRunning: true } target && place.Order >= best.Order &&
                place.Clip.Contains(point.X, point.Y) && Matrix3x2.Invert(place.LocalToDevice, out var toLocal) &&
                target.Covers(Vector2.Transform(point, toLocal) - (Anchor.Center - node.Pivot) * place.Size, place.Size))
                best = (target, place.Order);

        var inside = place.ForChildrenOf(node);
        foreach (var child in node.ChildList) Search(child, inside, point, ref best);
    }
}
