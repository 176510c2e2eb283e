namespace Tessel.Engine;

/// <summary>A soft drop shadow under the image or label on the same node, while enabled.</summary>
public sealed class Shadow : Component
{
    public Vector2 Offset { get; set; } = new(0, -6);
    public float Blur { get; init; } = 12;
    public Color Color { get; set; } = Color.Black.WithAlpha(0.3f);
}
