namespace Tessel.Game;

/// <summary>Moves the node assigned to it.</summary>
public sealed class GUIGameObjectAnchorMoveSequenceAnimation : AnchorMoveSequence
{
    protected override void OnDisable()
    {
        if (setToCompletePosition) self.AnchoredPosition = completePosition;
        sq?.Kill(complete: true);
    }
}
