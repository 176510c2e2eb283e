using System.Collections.Concurrent;
using SkiaSharp;

namespace Tessel.Engine;

/// <summary>
/// Paints a picture into the rectangle from (0, 0) to <paramref name="size"/>, in canvas units with y growing
/// downwards. It may run on any thread and must paint the same every time.
/// </summary>
public delegate void Painter(SKCanvas canvas, Vector2 size);

/// <summary>
/// A vector picture. The renderer paints it once for each pixel size it is shown at and keeps the result, so
/// gradients and blurs cost nothing per frame. Rasters are found by the sprite's identity: keep sprites in static fields.
/// </summary>
public sealed class Sprite(Painter painter)
{
    static readonly ConcurrentDictionary<float, Sprite> RoundedByRadius = new();
    static readonly ConcurrentDictionary<(Sprite, float), Sprite> Silhouettes = new();
    static readonly ConcurrentDictionary<(Sprite, float), Sprite> Blurs = new();

    /// <summary>A white rectangle.</summary>
    public static readonly Sprite Plain = Rounded(0);

    /// <summary>A white pill, or a circle in a square rectangle.</summary>
    public static readonly Sprite Pill = Rounded(float.MaxValue);

    /// <summary>The size the picture was designed at; only its aspect is read.</summary>
    public Vector2 Size { get; init; } = Vector2.One;

    /// <summary>How far the painter draws outside its rectangle (a glow, a shadow).</summary>
    public float Bleed { get; init; }

    /// <summary>Set on pictures too slow to paint within a frame: this colour stands in while a worker paints them.</summary>
    public Color? Placeholder { get; init; }

    /// <summary>The painter covers every pixel, which makes the picture cheaper to draw.</summary>
    public bool Opaque { get; init; }

    /// <summary>Set on plain rounded rectangles, which are filled directly instead of being cached.</summary>
    internal float? Radius { get; private init; }

    /// <summary>A white rectangle with round corners; cheap at any size, scale and colour.</summary>
    public static Sprite Rounded(float radius) => RoundedByRadius.GetOrAdd(radius, static radius => new((canvas, size) =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var corner = MathF.Min(radius, MathF.Min(size.X, size.Y) / 2);
        canvas.DrawRoundRect(0, 0, size.X, size.Y, corner, corner, paint);
    })
    { Radius = radius });

    /// <summary>A picture painted in a fixed design box and stretched to the rectangle it is shown in.</summary>
    public static Sprite Drawn(float width, float height, Action<SKCanvas> paint, float bleed = 0) => new((canvas, size) =>
    {
        canvas.Scale(size.X / width, size.Y / height);
        paint(canvas);
    })
    { Size = new(width, height), Bleed = bleed };

    public void Paint(SKCanvas canvas, Vector2 size)
    {
        var depth = canvas.Save();
        painter(canvas, size);
        canvas.RestoreToCount(depth);
    }

    /// <summary>The picture alone on a clear square of so many pixels, such as a program's icon.</summary>
    public SKBitmap Square(int side)
    {
        var picture = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(picture);
        canvas.Clear();
        Paint(canvas, new(side));
        return picture;
    }

    /// <summary>The picture softened by <paramref name="blur"/> units, its edges kept; as slow to paint as the picture.</summary>
    public Sprite Blurred(float blur) => Blurs.GetOrAdd((this, blur), static key =>
    {
        var (source, blur) = key;
        return new((canvas, size) =>
        {
            // Painted sharp apart first, so that the blur reaches the edges of the picture and not of the layer beyond it.
            var scale = new Vector2(canvas.TotalMatrix.ScaleX, canvas.TotalMatrix.ScaleY);
            var pixels = Vector2.Max(Vector2.Round(size * scale), Vector2.One);
            using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y));
            surface.Canvas.Scale(scale.X, scale.Y);
            source.Paint(surface.Canvas, size);
            using var sharp = surface.Snapshot();

            using var soften = SKImageFilter.CreateBlur(blur / 2 * scale.X, blur / 2 * scale.Y, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { ImageFilter = soften };
            canvas.Scale(1 / scale.X, 1 / scale.Y);
            canvas.DrawImage(sharp, 0, 0, SKSamplingOptions.Default, paint);
        })
        { Size = source.Size, Bleed = source.Bleed, Placeholder = source.Placeholder ?? Color.Clear, Opaque = source.Opaque };
    });

    /// <summary>The picture's outline filled with white and softened by <paramref name="blur"/> units.</summary>
    public Sprite Silhouette(float blur) => Silhouettes.GetOrAdd((this, blur), static key =>
    {
        var (source, blur) = key;
        return new((canvas, size) =>
        {
            using var white = SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn);
            using var soften = blur > 0 ? SKImageFilter.CreateBlur(blur / 2, blur / 2) : null;
            using var paint = new SKPaint { ColorFilter = white, ImageFilter = soften };
            canvas.SaveLayer(paint);
            source.Paint(canvas, size);
        })
        { Size = source.Size, Bleed = source.Bleed + blur * 1.5f };
    });
}
