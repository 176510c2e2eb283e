using SkiaSharp;

namespace Tessel.Engine;

/// <summary>What graphics draw with: reused paints and the raster cache, so that a frame allocates nothing.</summary>
sealed class DrawTools(bool isStill) : IDisposable
{
    const int TintsKept = 512;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly SKPaint fill = new() { IsAntialias = true };
    readonly SKPaint soft = new() { IsAntialias = true };
    readonly SKPaint stroke = new() { IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round };
    readonly SKPaint thick = new() { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeJoin = SKStrokeJoin.Round };
    readonly SKPaint picture = new();
    readonly SKPaint tinted = new();
    readonly SKRoundRect rounded = new();
    readonly Dictionary<float, SKMaskFilter> blurs = [];
    readonly Dictionary<SKColor, SKColorFilter> tints = [];

    /// <summary>One picture is being taken, not a run of frames: everything is painted exactly and waited for.</summary>
    public bool IsStill => isStill;

    public RasterCache Rasters { get; } = new(waitsForSlowSprites: isStill);

    public SKPaint Fill(Color color)
    {
        fill.Color = color;
        return fill;
    }

    public SKPaint Stroke(Color color, float width)
    {
        (stroke.Color, stroke.StrokeWidth) = (color, width);
        return stroke;
    }

    public SKPaint Thickened(Color color, float width)
    {
        if (width <= 0) return Fill(color);
        (thick.Color, thick.StrokeWidth) = (color, width);
        return thick;
    }

    public SKPaint Soft(Color color, float blur)
    {
        if (blur <= 0) return Fill(color);
        if (!blurs.TryGetValue(blur, out var filter)) blurs[blur] = filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 2);
        (soft.Color, soft.MaskFilter) = (color, filter);
        return soft;
    }

    /// <summary>A rounded rectangle to clip by; it is the same object each time.</summary>
    public SKRoundRect Rounded(SKRect rect, float radius)
    {
        rounded.SetRect(rect, radius, radius);
        return rounded;
    }

    /// <summary>Draws a raster over the rectangle of <paramref name="size"/> units that <paramref name="matrix"/> places.</summary>
    public void DrawRaster(SKCanvas canvas, RasterKey key, Vector2 size, in Matrix3x2 matrix, Color color)
    {
        var image = Rasters.Find(key);
        if (image is null && Rasters.FindAnySize(key.Sprite) is { } other) (key, image) = other;
        if (image is null)
        {
            var standIn = key.Sprite.Placeholder ?? Color.Clear;
            canvas.Use(matrix);
            canvas.DrawRect(0, 0, size.X, size.Y, Fill(standIn.WithAlpha(standIn.A * color.A)));
            return;
        }

        var paint = key.Tint == color.WithAlpha(1) ? picture : Tinting(color.WithAlpha(1));
        paint.Color = Color.White.WithAlpha(color.A);
        var toDevice = Matrix3x2.CreateTranslation(-key.Padding) * Matrix3x2.CreateScale(size / key.Pixels) * matrix;
        var pixelForPixel = toDevice is { M12: 0, M21: 0 } && MathF.Abs(toDevice.M11 - 1) + MathF.Abs(toDevice.M22 - 1) < 1e-4f;
        canvas.Use(pixelForPixel ? Matrix3x2.CreateTranslation(Vector2.Round(toDevice.Translation)) : toDevice);
        canvas.DrawImage(image, 0, 0, pixelForPixel ? default : Smooth, paint);
    }

    public void Dispose()
    {
        IDisposable[] owned = [fill, soft, stroke, thick, picture, tinted, rounded, Rasters, .. blurs.Values, .. tints.Values];
        foreach (var item in owned) item.Dispose();
    }

    SKPaint Tinting(SKColor tint)
    {
        if (!tints.TryGetValue(tint, out var filter))
        {
            if (tints.Count >= TintsKept)
            {
                foreach (var old in tints.Values) old.Dispose();
                tints.Clear();
            }
            tints[tint] = filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        }
        tinted.ColorFilter = filter;
        return tinted;
    }
}
