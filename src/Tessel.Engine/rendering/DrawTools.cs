using SkiaSharp;

namespace Tessel.Engine;

/// <summary>What graphics draw with: reused paints and the raster cache, so that a frame allocates nothing.</summary>
sealed class DrawTools(bool isStill) : IDisposable
{
    const int TintsKept = 512;
    const float SmallRounded = 64 * 64;

    /// <summary>How a picture that is scaled or turned is sampled.</summary>
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly SKPaint fill = new() { IsAntialias = true };
    readonly SKPaint soft = new() { IsAntialias = true };
    readonly SKPaint stroke = new() { IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round };
    readonly SKPaint thick = new() { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeJoin = SKStrokeJoin.Round };
    readonly SKPaint picture = new();
    readonly SKPaint tinted = new();
    readonly SKRoundRect rounded = new();
    readonly Dictionary<float, SKMaskFilter> blurs = [];
    readonly Dictionary<SKColor, SKColorFilter> tints = [];
    readonly FrostedPanes panes = new();

    /// <summary>One picture is being taken, not a run of frames: everything is painted exactly and waited for.</summary>
    public bool IsStill => isStill;

    public RasterCache Rasters { get; } = new(waitsForSlowSprites: isStill);

    /// <summary>Lays pictures that lie pixel for pixel straight into the canvas of a pass of drawing.</summary>
    public PixelBlend Laid { get; } = new();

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

    /// <summary>
    /// A rounded rectangle that <paramref name="matrix"/> places, the matrix to draw it with, and how many of its units
    /// make one of the rectangle's: an upright one, scaled alike both ways, is given in device pixels, so that the pictures
    /// that fill it are the same for every such shape. It is the same object each time.
    /// </summary>
    public (SKRoundRect Shape, Matrix3x2 Matrix, float Scale) Rounded(SKRect rect, float radius, in Matrix3x2 matrix)
    {
        var scale = MathF.Abs(matrix.M11);
        if (matrix is { M12: 0, M21: 0 } && MathF.Abs(MathF.Abs(matrix.M22) - scale) <= 1e-4f * scale)
        {
            rounded.SetRect(matrix.Map(rect), radius * scale, radius * scale);
            return (rounded, Matrix3x2.Identity, scale);
        }
        rounded.SetRect(rect, radius, radius);
        return (rounded, matrix, 1);
    }

    /// <summary>
    /// Fills a rounded rectangle that lies pixel for pixel, as one at rest does, with its corners copied from a raster of
    /// them and the rest as plain rectangles; false if it lies otherwise. Filled as a path, a corner antialiases a little
    /// differently wherever the area being redrawn cuts through it, and the part redrawn would not match the rest.
    /// </summary>
    public bool FillRounded(SKCanvas canvas, RasterKey key, Vector2 size, in Matrix3x2 matrix, Color color)
    {
        var toDevice = Matrix3x2.CreateScale(size / key.Pixels) * matrix;
        if (!toDevice.IsPixelForPixel() || toDevice.Translation != Vector2.Round(toDevice.Translation) || key.Sprite.Radius is not { } radius)
            return false;

        // The same rectangle, shortened to its corners and a little straight edge between them.
        var (whole, scale) = (key.Pixels, key.Pixels / size);
        var corner = MathF.Min(radius, MathF.Min(size.X, size.Y) / 2) * scale;
        corner = new(MathF.Ceiling(corner.X), MathF.Ceiling(corner.Y));
        // A small one is copied whole, in one drawing instead of seven.
        var shortened = whole.X * whole.Y <= SmallRounded ? whole : Vector2.Min(whole, 2 * corner + new Vector2(2));
        var corners = key with { Size = size * shortened / whole, Pixels = shortened, Tint = color.WithAlpha(1) };
        if (Rasters.Find(corners) is not { } image) return false;

        // Where not shortened, the raster's halves go as they are.
        var near = new Vector2(shortened.X < whole.X ? corner.X : MathF.Floor(whole.X / 2), shortened.Y < whole.Y ? corner.Y : MathF.Floor(whole.Y / 2));
        var far = new Vector2(shortened.X < whole.X ? corner.X : whole.X - near.X, shortened.Y < whole.Y ? corner.Y : whole.Y - near.Y);
        var (at, middle) = (toDevice.Translation, whole - near - far);
        canvas.ResetMatrix();
        picture.Color = Color.White.WithAlpha(color.A);
        if (shortened == whole)
        {
            if (!Laid.TryDraw(canvas, image, new((int)at.X, (int)at.Y), picture))
                canvas.DrawImage(image, at.X, at.Y, SKSamplingOptions.Default, picture);
            return true;
        }
        foreach (var (x, y) in (ReadOnlySpan<(bool, bool)>)[(false, false), (true, false), (false, true), (true, true)])
        {
            var from = SKRect.Create(x ? shortened.X - far.X : 0, y ? shortened.Y - far.Y : 0, x ? far.X : near.X, y ? far.Y : near.Y);
            var to = SKRect.Create(at.X + (x ? whole.X - far.X : 0), at.Y + (y ? whole.Y - far.Y : 0), from.Width, from.Height);
            canvas.DrawImage(image, from, to, SKSamplingOptions.Default, picture);
        }
        var plain = Fill(color);
        plain.IsAntialias = false;
        if (middle.Y > 0) canvas.DrawRect(at.X, at.Y + near.Y, whole.X, middle.Y, plain);
        if (middle.X > 0)
        {
            canvas.DrawRect(at.X + near.X, at.Y, middle.X, near.Y, plain);
            canvas.DrawRect(at.X + near.X, at.Y + whole.Y - far.Y, middle.X, far.Y, plain);
        }
        plain.IsAntialias = true;
        return true;
    }

    /// <summary>Draws a raster over the rectangle of <paramref name="size"/> units that <paramref name="matrix"/> places.</summary>
    public void DrawRaster(SKCanvas canvas, RasterKey key, Vector2 size, in Matrix3x2 matrix, Color color)
    {
        if (Placing(key, size, matrix, color) is not var (image, toDevice, smooth, paint))
        {
            canvas.Use(matrix);
            canvas.DrawRect(0, 0, size.X, size.Y, StandIn(key, color));
            return;
        }
        if (!smooth && paint == picture && Laid.TryDraw(canvas, image, new((int)toDevice.M31, (int)toDevice.M32), paint)) return;
        canvas.Use(toDevice);
        canvas.DrawImage(image, 0, 0, smooth ? Smooth : default, paint);
    }

    /// <summary>
    /// Fills a rounded rectangle, drawn with <paramref name="shapeMatrix"/>, with the raster that lies where
    /// <paramref name="matrix"/> places it, as if the raster were drawn through the shape at <paramref name="opacity"/>; then
    /// with <paramref name="veil"/> and <paramref name="own"/>, and draws <paramref name="rim"/> just inside its edge; all of
    /// it at <paramref name="fade"/>.
    /// </summary>
    public void DrawFrosted(SKCanvas canvas, SKRoundRect shape, in Matrix3x2 shapeMatrix, RasterKey key, Vector2 size,
        in Matrix3x2 matrix, float opacity, Color veil, Color own, Color rim, float rimWidth, float fade)
    {
        if (Placing(key, size, matrix, Color.White) is var (image, toDevice, smooth, paint))
        {
            panes.Draw(canvas, Laid, shape, shapeMatrix, image, toDevice, smooth, paint, opacity, veil, own, rim, rimWidth, fade);
            return;
        }
        canvas.Use(shapeMatrix);
        canvas.DrawRoundRect(shape, StandIn(key, Color.White.WithAlpha(opacity * fade)));
        panes.Veil(canvas, shape, veil.WithAlpha(veil.A * fade), own.WithAlpha(own.A * fade), rim.WithAlpha(rim.A * fade), rimWidth);
    }

    public void NextFrame() => panes.NextFrame();

    /// <inheritdoc cref="FrostedPanes.Unsettled"/>
    public List<SKRect> Unsettled => panes.Unsettled;

    /// <summary>
    /// The image for a raster, painted or of another size to stretch meanwhile; where it goes, whether it must be sampled
    /// smoothly or is drawn pixel for pixel, at the nearest whole pixel; and the paint that tints it. None while it is being
    /// painted.
    /// </summary>
    (SKImage Image, Matrix3x2 ToDevice, bool Smooth, SKPaint Paint)? Placing(RasterKey key, Vector2 size, in Matrix3x2 matrix, Color color)
    {
        var image = Rasters.Find(key);
        if (image is null && Rasters.FindAnySize(key.Sprite) is { } other) (key, image) = other;
        if (image is null) return null;

        var paint = key.Tint == color.WithAlpha(1) ? picture : Tinting(color.WithAlpha(1));
        paint.Color = Color.White.WithAlpha(color.A);
        var toDevice = Matrix3x2.CreateTranslation(-key.Padding) * Matrix3x2.CreateScale(size / key.Pixels) * matrix;
        return toDevice.IsPixelForPixel()
            ? (image, Matrix3x2.CreateTranslation(Vector2.Round(toDevice.Translation)), false, paint)
            : (image, toDevice, true, paint);
    }

    SKPaint StandIn(in RasterKey key, Color color)
    {
        var standIn = key.Sprite.Placeholder ?? Color.Clear;
        return Fill(standIn.WithAlpha(standIn.A * color.A));
    }

    public void Dispose()
    {
        IDisposable[] owned =
            [fill, soft, stroke, thick, picture, tinted, rounded, panes, Laid, Rasters, .. blurs.Values, .. tints.Values];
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
