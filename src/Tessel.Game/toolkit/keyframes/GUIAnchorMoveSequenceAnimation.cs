namespace Tessel.Game;

/// <summary>Moves its own node, and can bring it to rest at a fixed place afterwards.</summary>
public sealed class GUIAnchorMoveSequenceAnimation : AnchorMoveSequence
{
    public float completeDuration { get; init; } = 0.05f;

    protected override void AfterLastLoop()
    {
        if (setToCompletePosition) self.TweenAnchored(completePosition, completeDuration);
    }

    protected override void OnDisable()
    {
        sq?.Kill(complete: true);
        if (setToCompletePosition && sq is not null) self.AnchoredPosition = completePosition;
    }
}
