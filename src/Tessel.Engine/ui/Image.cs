using SkiaSharp;

namespace Tessel.Engine;

/// <summary>
/// A sprite filling its node, multiplied by <see cref="Graphic.Color"/>. At rest, or only moving or fading, it is
/// copied pixel for pixel; while it turns, scales or changes colour it is resampled, which costs about ten times more.
/// </summary>
public sealed class Image : Graphic
{
    RasterKey lastWanted;
    Vector2 restingSize;

    /// <summary>Null draws nothing.</summary>
    public Sprite? Sprite { get; set => Change(ref field, value); }

    /// <summary>The share of the width that is shown, from the left.</summary>
    public float FillAmount { get; set => Change(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>Slides a repeating picture leftwards and downwards inside the rectangle, in widths and heights.</summary>
    public Vector2 TextureOffset { get; set => Change(ref field, value); }

    /// <summary>Has a slow picture painted in the background, at the size this image has now, before it is shown.</summary>
    public void Prefetch(Sprite sprite) => App.Current.Prefetch(sprite, Node.Size, Node.OwningCanvas?.PixelsPerUnit ?? 1);

    internal override bool Prepare(ref DrawItem item, in Placement place, DrawTools tools)
    {
        if (Sprite is not { } sprite || FillAmount == 0 || item.Size.X <= 0 || item.Size.Y <= 0) return false;

        var matrix = item.Matrix;
        var upright = matrix is { M12: 0, M21: 0, M11: > 0, M22: > 0 };
        var slow = sprite.Placeholder is not null;
        var wanted = RasterKey.For(sprite, item.Size, new(matrix.M11, matrix.M22), slow ? Color.White : Color);
        var unscaled = RasterKey.For(sprite, item.Size, new(place.PixelsPerUnit), Color.White);

        // Painting a raster for each step of an animation would be wasted: wait until a look has lasted two frames.
        var exact = upright && (slow ? wanted == unscaled : tools.IsStill || wanted == lastWanted);
        // A raster with its colour painted in is resampled several times faster than one tinted as it is drawn, so one is
        // painted for a colour that holds while the image scales or turns.
        var tint = slow || wanted.Tint != lastWanted.Tint ? Color.White : Color;
        if (!tools.IsStill)
        {
            if (exact || slow || lastWanted.Sprite != sprite) restingSize = item.Size;
            lastWanted = wanted;
        }

        if (exact)
        {
            (item.Raster, item.Snapped) = (wanted, Vector2.Round(matrix.Translation) - matrix.Translation);
            item.Matrix = Matrix3x2.CreateScale(wanted.Pixels / item.Size) with { Translation = Vector2.Round(matrix.Translation) };
        }
        else
            item.Raster = tools.IsStill ? unscaled : RasterKey.For(sprite, restingSize, new(place.PixelsPerUnit), tint);

        item.Version = Version;
        item.Pending = slow && !tools.Rasters.IsReady(item.Raster);
        item.Hides = exact && (sprite.Opaque || sprite == Sprite.Plain) && item.Color.A >= 1 && FillAmount == 1;
        item.BoundBy(SKRect.Inflate(item.Rect, sprite.Bleed, sprite.Bleed));
        return true;
    }

    internal override bool CutsCleanly(in DrawItem item) => item.Raster.Sprite.Radius is null && !item.Pending;

    internal override void Draw(SKCanvas canvas, in DrawItem item, DrawTools tools)
    {
        var sprite = item.Raster.Sprite;
        var filled = item.Rect with { Right = item.Size.X * FillAmount };
        if (item.Shadow.A > 0)
        {
            var shape = (item.Raster with { Sprite = sprite.Silhouette(item.ShadowBlur) }).Tinted(item.Shadow);
            tools.DrawRaster(canvas, shape, item.Size, item.ShadowMatrix, item.Shadow);
        }

        if (sprite.Radius > 0 && FillAmount == 1 && TextureOffset == Vector2.Zero &&
            tools.FillRounded(canvas, item.Raster, item.Size, item.Matrix, item.Color))
            return;
        if (sprite.Radius is { } radius)
        {
            var corner = MathF.Min(radius, MathF.Min(filled.Width, filled.Height) / 2);
            canvas.Use(item.Matrix);
            canvas.DrawRoundRect(filled, corner, corner, tools.Fill(item.Color));
        }
        else if (FillAmount == 1 && TextureOffset == Vector2.Zero)
            tools.DrawRaster(canvas, item.Raster, item.Size, item.Matrix, item.Color);
        else
            DrawCropped(canvas, item, filled, tools);
    }

    void DrawCropped(SKCanvas canvas, in DrawItem item, SKRect crop, DrawTools tools)
    {
        canvas.Save();
        canvas.Use(item.Matrix);
        canvas.ClipRect(crop);
        var share = new Vector2(-TextureOffset.X, TextureOffset.Y);
        var shift = Vector2.Round((share - Vector2.Round(share, MidpointRounding.ToNegativeInfinity)) * item.Raster.Pixels);
        for (var column = shift.X > 0 ? -1 : 0; column <= 0; column++)
            for (var row = shift.Y > 0 ? -1 : 0; row <= 0; row++)
            {
                var corner = (shift / item.Raster.Pixels + new Vector2(column, row)) * item.Size;
                tools.DrawRaster(canvas, item.Raster, item.Size, Matrix3x2.CreateTranslation(corner) * item.Matrix, item.Color);
            }
        canvas.Restore();
    }
}
