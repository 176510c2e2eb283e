using SkiaSharp;

namespace Tessel.Game;

/// <summary>Short forms for painting the kit's pictures from SVG path data.</summary>
public static class Ink
{
    public static SKPath Path(string data) => SKPath.ParseSvgPathData(data);

    public static string Disc(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static string Oval(float x, float y, float across, float down) => FormattableString.Invariant(
        $"M{x - across} {y}a{across} {down} 0 1 0 {2 * across} 0a{across} {down} 0 1 0 {-2 * across} 0z");

    public static string Box(float x, float y, float width, float height, float radius = 0)
    {
        var r = MathF.Min(radius, MathF.Min(width, height) / 2);
        var (w, h) = (width - 2 * r, height - 2 * r);
        var arc = FormattableString.Invariant($"a{r} {r} 0 0 1");
        return FormattableString.Invariant($"M{x + r} {y}h{w}{arc} {r} {r}v{h}{arc} {-r} {r}h{-w}{arc} {-r} {-r}v{-h}{arc} {r} {-r}z");
    }

    /// <summary>A star with its first point upwards.</summary>
    public static string Star(float x, float y, float outer, float inner, int points = 5) => "M" + string.Join("L",
        RoundPositionCalculator.positionForItemCount(2 * points)
            .Select((direction, i) => new Vector2(x, y) - direction * (i % 2 == 0 ? outer : inner))
            .Select(corner => FormattableString.Invariant($"{corner.X:0.##} {corner.Y:0.##}"))) + "z";

    /// <summary>Fills a shape, shading from <paramref name="top"/> to <paramref name="bottom"/>.</summary>
    /// <param name="soften">Grows the shape by this much and rounds its corners.</param>
    public static void Shape(this SKCanvas canvas, string data, Color top, Color? bottom = null, float soften = 0, float blur = 0)
    {
        using var path = Path(data);
        var bounds = path.TightBounds;
        using var shade = bottom is { } end
            ? SKShader.CreateLinearGradient(new(0, bounds.Top), new(0, bounds.Bottom), [top, end], SKShaderTileMode.Clamp)
            : null;
        using var haze = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 2) : null;
        using var paint = Pen(shade is null ? top : Color.White, 2 * soften);
        using var grown = soften > 0 ? Grown(path, paint) : null;
        (paint.Style, paint.Shader, paint.MaskFilter) = (SKPaintStyle.Fill, shade, haze);
        canvas.DrawPath(grown ?? path, paint);
    }

    /// <summary>
    /// The shape and its outline as one area. Filled together, a stroke runs against the winding of a figure drawn the
    /// other way round, and leaves a gap inside its edge.
    /// </summary>
    static SKPath Grown(SKPath path, SKPaint pen)
    {
        using var outline = pen.GetFillPath(path);
        return outline.Op(path, SKPathOp.Union) ?? new SKPath(path);
    }

    public static void Outline(this SKCanvas canvas, string data, Color color, float width)
    {
        using var path = Path(data);
        using var paint = Pen(color, width);
        canvas.DrawPath(path, paint);
    }

    /// <summary>Fills a shape with colours that run outwards from the middle of its bounds.</summary>
    public static void Radiance(this SKCanvas canvas, string data, params (float At, Color Color)[] stops)
    {
        using var path = Path(data);
        var bounds = path.TightBounds;
        using var shade = SKShader.CreateRadialGradient(new(bounds.MidX, bounds.MidY), bounds.Width / 2,
            [.. stops.Select(stop => (SKColor)stop.Color)], [.. stops.Select(stop => stop.At)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shade };
        canvas.DrawPath(path, paint);
    }

    /// <summary>Lettering centred on a point.</summary>
    public static void Letters(this SKCanvas canvas, string text, float x, float y, float size, Color color)
    {
        using var font = new SKFont(Fonts.Face(FontWeight.ExtraBold), size) { Subpixel = true, Hinting = SKFontHinting.None };
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        canvas.DrawText(text, x, y + size * Fonts.CapHeight / 2, SKTextAlign.Center, font, paint);
    }

    static SKPaint Pen(Color color, float width) => new()
    {
        IsAntialias = true,
        Color = color,
        IsStroke = true,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };
}
