namespace Tessel.Game;

/// <summary>Slides the repeating picture of its image leftwards, or downwards, with the game clock.</summary>
public sealed class ScrollImage : Component
{
    public bool isVertical;

    /// <summary>Picture widths, or heights, a second.</summary>
    public float scrollSpeed = 0.5f;
    Image rend = null!;

    protected override void Start() => rend = Node.Require<Image>();

    protected override void Update() =>
        rend.TextureOffset = (isVertical ? Vector2.UnitY : Vector2.UnitX) * Clock.Time * scrollSpeed;
}
