namespace Tessel.Game;

/// <summary>Scales its own node, restarting the one sequence it built for its first play.</summary>
public sealed class GUIScaleSequenceAnimation2 : ScaleSequence
{
    public override void Play()
    {
        if (sq is null) base.Play();
        else sq.Restart();
    }
}
