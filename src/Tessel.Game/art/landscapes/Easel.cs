using SkiaSharp;

namespace Tessel.Game;

/// <summary>
/// One landscape being painted: its canvas, its own run of random numbers and the few strokes that every motif is made
/// of. Colours are written 0xRRGGBB, y grows downwards, and angles are degrees clockwise from the right.
/// </summary>
sealed class Easel(SKCanvas canvas, float width, float height, uint seed) : IDisposable
{
    readonly SKPaint paint = new();
    uint state = seed;

    public float Width => width;

    public float Height => height;

    /// <summary>The colour that things fade to with distance.</summary>
    public uint Haze { get; set; } = 0xffffff;

    /// <summary>The side the light comes from: -1 for the left, 1 for the right.</summary>
    public float Light { get; set; } = -1;

    /// <summary>A sprite that paints <paramref name="recipe"/>, with the same random numbers every time.</summary>
    public static Sprite Picture(float width, float height, Action<Easel> recipe, uint seed = 1, Color? backdrop = null) =>
        new((canvas, size) =>
        {
            canvas.ClipRect(SKRect.Create(size.X, size.Y));
            canvas.Scale(size.X / width, size.Y / height);
            using var easel = new Easel(canvas, width, height, seed);
            recipe(easel);
        })
        { Size = new(width, height), Opaque = backdrop is not null, Placeholder = backdrop };

    public static uint Mix(uint from, uint to, float t) =>
        (uint)(SKColor)Color.Lerp(Color.Rgb(from), Color.Rgb(to), Math.Clamp(t, 0, 1)) & 0xffffff;

    public float Next(float min = 0, float max = 1) => float.Lerp(min, max, Hash(state += 0x9e3779b9));

    public uint Pick(ReadOnlySpan<uint> colors) => colors[(int)Next(0, colors.Length - 0.001f)];

    /// <summary>Smooth noise between -1 and 1 that changes about once for each whole number.</summary>
    public static float Noise(float x)
    {
        var cell = (int)MathF.Floor(x);
        var t = x - cell;
        return float.Lerp(Hash((uint)cell), Hash((uint)(cell + 1)), t * t * (3 - 2 * t)) * 2 - 1;
    }

    public void Fill(IEnumerable<Vector2> outline, uint color, float alpha = 1, float blur = 0)
    {
        using var path = Outline.ToPath(outline);
        canvas.DrawPath(path, Brush(color, alpha, blur));
    }

    public void Oval(float x, float y, float rx, float ry, uint color, float alpha = 1, float blur = 0) =>
        canvas.DrawOval(x, y, rx, ry, Brush(color, alpha, blur));

    public void Dot(float x, float y, float radius, uint color, float alpha = 1) => Oval(x, y, radius, radius, color, alpha);

    public void Box(float x, float y, float w, float h, uint color, float alpha = 1) =>
        canvas.DrawRect(x, y, w, h, Brush(color, alpha, 0));

    /// <summary>A stroke along a line whose thickness runs from <paramref name="start"/> to <paramref name="end"/>.</summary>
    public void Taper(IReadOnlyList<Vector2> line, float start, float end, uint color, float alpha = 1) =>
        Fill(Outline.Ribbon(line, t => float.Lerp(start, end, t)), color, alpha);

    /// <summary>A vertical gradient across the picture, laid as flat strips: many times faster than a shader.</summary>
    public void Band(float top, float bottom, Color from, Color to)
    {
        const float Strip = 2;
        paint.MaskFilter = null;
        paint.IsAntialias = false;
        for (var y = top; y < bottom; y += Strip)
        {
            paint.Color = Color.Lerp(from, to, (y - top) / (bottom - top));
            canvas.DrawRect(new SKRect(-width, y, 2 * width, MathF.Min(y + Strip, bottom)), paint);
        }
    }

    /// <summary>A veil of one colour whose strength runs from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public void Veil(float top, float bottom, uint color, float from, float to) =>
        Band(top, bottom, Color.Rgb(color, from), Color.Rgb(color, to));

    /// <summary>Tints the whole picture as coloured glass would, so that white cells show even on its snow and clouds.</summary>
    public void Glaze(uint color) => canvas.DrawColor(Color.Rgb(color), SKBlendMode.Multiply);

    /// <summary>Light that fades smoothly from its centre; <paramref name="squash"/> is its height over its width.</summary>
    public void Glow(float x, float y, float radius, uint color, float alpha, float squash = 1)
    {
        SKColor Stop(float share) => Color.Rgb(color, alpha * share);
        using var place = At(x, y, scaleY: squash);
        using var shader = SKShader.CreateRadialGradient(
            default, radius, [Stop(1), Stop(0.68f), Stop(0.36f), Stop(0.14f), Stop(0.035f), Stop(0)], SKShaderTileMode.Clamp);
        using var glow = new SKPaint { Shader = shader };
        canvas.DrawCircle(0, 0, radius, glow);
    }

    /// <summary>Until disposed, paint lands only inside <paramref name="outline"/>.</summary>
    public IDisposable Inside(IEnumerable<Vector2> outline) => Inside(Outline.ToPath(outline));

    /// <summary>The same for a path, which is used up.</summary>
    public IDisposable Inside(SKPath path)
    {
        var scope = new SKAutoCanvasRestore(canvas);
        using (path) canvas.ClipPath(path, antialias: true);
        return scope;
    }

    /// <summary>Until disposed, the origin lies at the given place.</summary>
    public IDisposable At(float x, float y, float angle = 0, float scaleX = 1, float scaleY = 1)
    {
        var scope = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(angle);
        canvas.Scale(scaleX, scaleY);
        return scope;
    }

    /// <summary>Paints <paramref name="subject"/> above the line <paramref name="y"/> and its mirror image below.</summary>
    public void Mirror(float y, Action subject)
    {
        var before = state;
        foreach (var flip in new[] { -1, 1 })
        {
            state = before;
            using var place = At(0, y - flip * y, scaleY: flip);
            canvas.ClipRect(new SKRect(0, -height, width, y + 1));
            subject();
        }
    }

    public void Dispose() => paint.Dispose();

    SKPaint Brush(uint color, float alpha, float blur)
    {
        using var soften = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        paint.MaskFilter = soften;
        paint.IsAntialias = true;
        paint.Color = Color.Rgb(color, alpha);
        return paint;
    }

    static float Hash(uint n)
    {
        n = (n ^ n >> 16) * 0x7feb352d;
        n = (n ^ n >> 15) * 0x846ca68b;
        return ((n ^ n >> 16) >> 8) / (float)(1 << 24);
    }
}
