namespace Tessel.Game;

/// <summary>
/// The kit's stock animations. Those that return a node make an inactive animation object under
/// <c>holder</c>, which plays on <c>target</c> each time it is activated.
/// </summary>
public static class Motions
{
    /// <summary>Grows from nothing, a little too far, and settles: 0.3 s.</summary>
    public static Node PopIn(this Node holder, Node target, float delay = 0) => holder.Animation("PopIn",
        new GUIGameObjectScaleSequenceAnimation
        {
            self = target,
            allSequence = [new(1.06f, 0.2f), new(1, 0.1f)],
            startFromZero = true,
            delay = delay,
            PlayOnEnable = true,
        });

    /// <summary>Shrinks to nothing. It holds there until 0.3 s, so that it outlasts a <see cref="PopIn"/> it interrupts.</summary>
    public static Node PopOut(this Node holder, Node target) => holder.Animation("PopOut",
        new GUIGameObjectScaleSequenceAnimation { self = target, allSequence = [new(0, 0.2f), new(0, 0.1f)], PlayOnEnable = true });

    public static Node FadeIn(this Node holder, Group target, float seconds = 0.3f, float delay = 0) => holder.Animation("FadeIn",
        new GUIGameObjectFadeSequenceAnimation
        {
            self = target,
            allSequence = [new(0, delay), new(1, seconds)],
            startFromZero = true,
            PlayOnEnable = true,
        });

    /// <summary>A quick shake of the head, about the place the target has now.</summary>
    public static Node Shake(this Node holder, Node target, float reach = 14)
    {
        var rest = target.AnchoredPosition;
        float[] swings = [-1, 1, -0.7f, 0.5f, 0];
        return holder.Animation("Shake", new GUIGameObjectAnchorMoveSequenceAnimation
        {
            self = target,
            allSequence = [.. swings.Select(swing => new GUIAnchorMove(rest + new Vector2(swing * reach, 0), 0.07f) { ease = Ease.InOutSine })],
            PlayOnEnable = true,
        });
    }

    /// <summary>Breathes for as long as the returned component is enabled.</summary>
    public static GUIScaleSequenceAnimation Pulse(this Node node, float scale = 1.06f, float seconds = 1.2f) =>
        node.Add(new GUIScaleSequenceAnimation
        {
            allSequence = [new(scale, seconds / 2), new(1, seconds / 2)],
            isLoop = true,
            loops = Tween.Endless,
            PlayOnEnable = true,
        });

    /// <summary>Rocks from side to side once the returned component is enabled, and stands upright when it is disabled.</summary>
    public static GUIRotateSeqenceAnimation Wobble(this Node node, float degrees = 12, float rest = 0) =>
        node.Add(new GUIRotateSeqenceAnimation
        {
            allSequence = [new(degrees, 0.06f), new(-degrees, 0.12f) { ease = Ease.InOutSine }, new(0, 0.06f) { ease = Ease.InQuad }],
            isLoop = true,
            loops = Tween.Endless,
            interval = rest,
            startFromZero = true,
            PlayOnEnable = true,
            Enabled = false,
        });

    /// <summary>Lets a button enter and leave; it is out of sight until it first enters.</summary>
    public static UIViewAnimatableButton EntersAndLeaves(this Node node) => node.Scaled(0).Add(new UIViewAnimatableButton
    {
        EnterAnimationControlObject = [node.PopIn(node)],
        EvacuateAnimationControlObject = [node.PopOut(node)],
    });

    /// <summary>An inactive animation object that plays these components together.</summary>
    public static Node Animation(this Node holder, string name, params ReadOnlySpan<Component> animations)
    {
        var node = holder.Child(name, active: false);
        foreach (var animation in animations) node.Add(animation);
        return node;
    }
}
