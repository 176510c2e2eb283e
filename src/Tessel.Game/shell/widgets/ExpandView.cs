namespace Tessel.Game;

/// <summary>Covers its parent and one unit more on each side.</summary>
public sealed class ExpandView : Component
{
    public static void SetRect(Node rect, float left, float top, float right, float bottom) =>
        rect.SetOffsets(new(left, bottom), new(-right, -top));

    protected override void Start() => Node.Stretched(-1);
}
