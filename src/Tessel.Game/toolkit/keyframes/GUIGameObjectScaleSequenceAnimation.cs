namespace Tessel.Game;

/// <summary>Scales the node assigned to it, and jumps to the end when disabled.</summary>
public sealed class GUIGameObjectScaleSequenceAnimation : ScaleSequence
{
    public bool startFromZero { get; init; }

    protected override void Wake() => originScale = startFromZero ? Vector2.Zero : self.Scale;

    protected override void OnDisable()
    {
        sq?.Kill(complete: true);
        if (finishToCompleteRotate) self.Scale = completeSequence.endValue;
    }
}
