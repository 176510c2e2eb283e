/*
 * Chains eased turns through the base class, with an optional closing turn and an optional reset
 * on disabling.
 */
namespace Tessel.Game;

/// <summary>Keyframes of rotation.</summary>
public abstract class RotateSequence : KeyframeSequence<GUIRotate, Node>
{
    public bool finishToCompleteRotate { get; init; }
    public GUIRotate completeSequence { get; init; } = new(0, 0);
    public bool PlayOnStart { get; init; } = true;

    /// <summary>Stands the node upright when this is disabled.</summary>
    public bool startFromZero { get; init; }

    protected override bool PlaysAfterStart => PlayOnStart;

    protected override Tween TweenTo(GUIRotate frame) =>
        self.TweenRotation(frame.rotateValue, frame.duration, frame.rotateMode).Eased(frame.Easing);

    protected override void AfterLastLoop()
    {
        // Runs as a separate tween outside sq, so killing sq does not stop it; the default frame
        // turns to 0 degrees in no time.
        if (finishToCompleteRotate) TweenTo(completeSequence);
    }

    protected override void OnDisable()
    {
        sq?.Kill();
        // sq stays set after Kill, so null here means no play has ever begun, and the node's
        // rotation is then left alone.
        if (startFromZero && sq is not null) self.Rotation = 0;
    }
}
