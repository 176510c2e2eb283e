/*
 * Paints the two ribbon tails with a softened edge and collects each pixel that should be solid
 * but isn't fully opaque, so a failure reports how many gaps there are and where the first lies.
 */
using SkiaSharp;
using Tessel.Game;

namespace Tessel.Tests;

public sealed class InkTests
{
    /// <summary>
    /// The two tails of the level page's ribbon, in one shape: they mirror each other, and so run opposite ways round.
    /// </summary>
    [Fact]
    public void A_softened_shape_is_solid_out_to_its_rounded_edge()
    {
        const string Tails = "M4 38h130v114H4l38-57zM756 38H626v114h130l-38-57z";
        const float Soften = 4;
        using var bitmap = new SKBitmap(760, 156);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Shape(Tails, Color.White.Darker(0.2f), Color.White.Darker(0.3f), soften: Soften);
        }
        using var shape = Ink.Path(Tails);
        // Stroking the path 4 wide covers 2 units on either side of it. The tails span 4 to 756 by
        // 38 to 152, so with that margin they still fit the 760 by 156 bitmap.
        using var pen = new SKPaint { IsStroke = true, StrokeWidth = Soften };
        using var inside = pen.GetFillPath(shape);

        var gaps = new List<(int, int)>();
        // A pixel is judged by its centre, hence the added 0.5.
        for (var y = 0; y < bitmap.Height; y++)
            for (var x = 0; x < bitmap.Width; x++)
                if ((shape.Contains(x + 0.5f, y + 0.5f) || inside.Contains(x + 0.5f, y + 0.5f)) && bitmap.GetPixel(x, y).Alpha < 255)
                    gaps.Add((x, y));

        Assert.True(gaps.Count == 0, $"{gaps.Count} pixels are not filled, the first at {gaps.FirstOrDefault()}");
    }
}
