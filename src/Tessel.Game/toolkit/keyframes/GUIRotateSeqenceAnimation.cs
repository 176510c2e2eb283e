namespace Tessel.Game;

/// <summary>Turns its own node.</summary>
public sealed class GUIRotateSeqenceAnimation : RotateSequence
{
    protected override void Start()
    {
        // Set before base.Start, which may schedule the play that uses it.
        self = Node;
        base.Start();
    }
}
