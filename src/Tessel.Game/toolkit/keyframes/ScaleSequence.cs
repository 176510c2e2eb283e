namespace Tessel.Game;

/// <summary>Keyframes of scale; the node is put back to the scale it had when this woke as soon as a play is due.</summary>
public abstract class ScaleSequence : KeyframeSequence<GUIKeyFrame, Node>
{
    /// <summary>Ends with <see cref="completeSequence"/>.</summary>
    public bool finishToCompleteRotate { get; init; }

    public GUIKeyFrame completeSequence { get; init; } = new(0, 0);

    protected Vector2 originScale { get; set; }

    protected override void Wake() => originScale = self.Scale;

    protected override void Schedule()
    {
        self.Scale = originScale;
        base.Schedule();
    }

    protected override Tween TweenTo(GUIKeyFrame frame) => self.TweenScale(frame.endValue, frame.duration);

    protected override void AfterLastLoop()
    {
        if (finishToCompleteRotate) TweenTo(completeSequence);
    }

    protected override void OnDisable() => sq?.Pause();
}
