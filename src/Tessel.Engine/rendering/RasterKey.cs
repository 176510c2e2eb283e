using SkiaSharp;

namespace Tessel.Engine;

/// <summary>A sprite painted for a rectangle of <paramref name="Size"/> units into whole pixels, with a tint multiplied in.</summary>
readonly record struct RasterKey(Sprite Sprite, Vector2 Size, Vector2 Pixels, SKColor Tint)
{
    public static RasterKey For(Sprite sprite, Vector2 size, Vector2 pixelsPerUnit, Color tint) =>
        new(sprite, size, Vector2.Max(Vector2.Round(size * pixelsPerUnit), Vector2.One), tint.WithAlpha(1));

    /// <summary>Pixels on each side for the sprite's bleed.</summary>
    public Vector2 Padding => Vector2.Round(Sprite.Bleed * Pixels / Size, MidpointRounding.ToPositiveInfinity);

    public RasterKey Tinted(Color tint) => this with { Tint = tint.WithAlpha(1) };

    public SKImage Paint()
    {
        var whole = Pixels + 2 * Padding;
        var alpha = Sprite.Opaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var surface = SKSurface.Create(new SKImageInfo((int)whole.X, (int)whole.Y, SKImageInfo.PlatformColorType, alpha));
        surface.Canvas.Use(Matrix3x2.CreateScale(Pixels / Size) with { Translation = Padding });
        Sprite.Paint(surface.Canvas, Size);
        if (Tint != SKColors.White) surface.Canvas.DrawColor(Tint, SKBlendMode.Modulate);
        return surface.Snapshot();
    }
}
