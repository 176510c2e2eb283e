/*
 * Drives opacity through the abstract Opacity property, so derived classes only say where the
 * value lives. Wake records the starting value, and BeforePlay restores it ahead of the first
 * keyframe.
 */
namespace Tessel.Game;

/// <summary>Opacity keyframes; every play begins at the opacity the element had when this woke.</summary>
public abstract class OpacitySequence<TElement> : KeyframeSequence<GUIAlpha, TElement> where TElement : class
{
    float originAlpha;

    public bool PlayOnStart { get; init; } = true;
    public bool startFromZero { get; init; }

    protected abstract float Opacity { get; set; }
    protected override bool PlaysAfterStart => PlayOnStart;

    protected override void Wake() => originAlpha = startFromZero ? 0 : Opacity;

    protected override void BeforePlay() => Opacity = originAlpha;

    protected override Tween TweenTo(GUIAlpha frame) => Node.TweenFloat(() => Opacity, value => Opacity = value, frame.endValue, frame.duration);

    protected override void OnDisable()
    {
        // Kills without completing, so the opacity stays where the fade had got to until the next
        // play resets it.
        sq?.Kill();
        sq = null;
    }
}
