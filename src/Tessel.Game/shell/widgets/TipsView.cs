namespace Tessel.Game;

/// <summary>A tip that its button dismisses for good.</summary>
public sealed class TipsView : Component
{
    public void GotIt() => Node.Destroy();
}
