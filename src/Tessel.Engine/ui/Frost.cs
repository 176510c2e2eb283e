using SkiaSharp;

namespace Tessel.Engine;

/// <summary>
/// A pane of frosted glass: within its node's rectangle, with round corners and reaching beyond it as far as asked, it
/// shows a softly blurred copy of the picture behind it, veiled in <see cref="Graphic.Color"/>. A sun behind it thus
/// shows as a glow, not as a disc that could pass for a button. The blurred copy is painted once for each picture and
/// size, like the picture itself.
/// </summary>
public sealed class Frost : Graphic
{
    /// <summary>How far the blur spreads, in the picture's units.</summary>
    public const float Blur = 96;

    public float Radius { get; init; }

    /// <summary>How far the pane reaches beyond the left, top, right and bottom of the node's rectangle.</summary>
    public (float Left, float Top, float Right, float Bottom) Reach { get; init; }

    /// <summary>A fine line just inside the pane's edge; none while clear.</summary>
    public Color Rim { get; init; } = Color.Clear;

    public float RimWidth { get; init; } = 2;

    internal override bool Prepare(ref DrawItem item, in Placement place, DrawTools tools)
    {
        if (item.Size.X <= 0 || item.Size.Y <= 0) return false;
        item.Version = Version;
        item.BoundBy(Pane(item.Size));
        return true;
    }

    internal override void Draw(SKCanvas canvas, in DrawItem item, DrawTools tools)
    {
        var pane = Pane(item.Size);
        var corner = MathF.Min(Radius, MathF.Min(pane.Width, pane.Height) / 2);
        var (shape, matrix, scale) = tools.Rounded(pane, corner, item.Matrix);

        // The pane fades with whatever fades it, and with the picture behind it.
        var fade = Color.A > 0 ? item.Color.A / Color.A : item.Color.A;
        if (item.Backdrop is { } behind)
        {
            // An upright pane goes to whole pixels with its picture, so that one on a card that scrolls by fractions of a
            // pixel lies on the card as it does at rest, and stays the same pane.
            if (matrix.IsIdentity) shape.Offset(behind.Snapped.X, behind.Snapped.Y);
            var own = Color.A > 0 ? item.Color.WithAlpha(Color.A) : item.Color;
            tools.DrawFrosted(canvas, shape, matrix, behind.Raster, behind.Size, behind.Matrix, behind.Opacity, behind.Veil, own, Rim,
                RimWidth * scale, fade);
            return;
        }

        if (item.Color.A > 0)
        {
            canvas.Use(matrix);
            canvas.DrawRoundRect(shape, tools.Fill(item.Color));
        }
        if (Rim.A <= 0) return;
        canvas.Use(item.Matrix);
        FrostedPanes.DrawRim(canvas, pane, new(corner, corner), tools.Stroke(Rim.WithAlpha(Rim.A * fade), RimWidth));
    }

    SKRect Pane(Vector2 size) => new(-Reach.Left, -Reach.Top, size.X + Reach.Right, size.Y + Reach.Bottom);
}
