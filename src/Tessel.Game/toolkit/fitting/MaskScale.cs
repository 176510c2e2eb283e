namespace Tessel.Game;

/// <summary>Fits the height of a mask to the screen, and stands a second one on top of it.</summary>
public sealed class MaskScale : Component
{
    public required Node mask1;
    public required Node mask2;

    protected override void Start()
    {
        var reference = Canvas.ReferenceSize;
        var factor = ScaleControl.IsWide ? reference.X / Screen.Width : Screen.Height / reference.Y;
        mask1.SizeDelta *= new Vector2(1, factor);
        mask2.AnchoredY = mask1.SizeDelta.Y;
    }
}
