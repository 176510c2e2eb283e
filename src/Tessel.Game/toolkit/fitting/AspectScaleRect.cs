namespace Tessel.Game;

/// <summary>Covers the screen with its node, at the aspect the node was given.</summary>
public sealed class AspectScaleRect : ScreenCover
{
    protected override void Start() => Cover(Node.GetWidth() / Node.GetHeight());
}
