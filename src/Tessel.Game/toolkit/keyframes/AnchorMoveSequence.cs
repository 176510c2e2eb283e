/*
 * Turns each keyframe into an eased move for the base class to chain; derived classes decide when
 * completePosition applies.
 */
namespace Tessel.Game;

/// <summary>Keyframes of anchored position.</summary>
public abstract class AnchorMoveSequence : KeyframeSequence<GUIAnchorMove, Node>
{
    public LoopType loopType { get; init; } = LoopType.Yoyo;
    public bool setToCompletePosition { get; init; }
    public Vector2 completePosition { get; init; }

    /// <summary>
    /// Replaces the base's Restart, but matters only when isLoop is set.
    /// </summary>
    protected override LoopType Looping => loopType;

    protected override Tween TweenTo(GUIAnchorMove frame) => self.TweenAnchored(frame.endValue, frame.duration).Eased(frame.Easing);
}
