/*
 * Paints each background of the colour table small and measures its mean brightness behind the
 * grid, which must fall in the light or the dark range that the row's Light value asks for.
 */
using SkiaSharp;
using Tessel.Game;

namespace Tessel.Tests;

public sealed class LandscapeTests
{
    [Fact]
    public void Every_background_is_as_light_or_dark_behind_the_grid_as_its_cells_expect()
    {
        // The order counts too: the landscapes must be listed as the table's rows are.
        Assert.Equal(ColorConfig.Table.Select(row => row.Background), Landscapes.Names);
        Assert.All(ColorConfig.Table, row =>
        {
            var brightness = GridBrightness(Landscapes.Find(row.Background)!);
            if (row.Light == 1) Assert.InRange(brightness, 0.55, 0.8);
            else Assert.InRange(brightness, 0.25, 0.48);
        });
    }

    /// <summary>
    /// Averages rows 34 to 189 of the 384 painted, at full width. The weights add up to 1, so black
    /// gives 0 and white 1.
    /// </summary>
    static double GridBrightness(Sprite picture)
    {
        using var bitmap = new SKBitmap(216, 384);
        using var canvas = new SKCanvas(bitmap);
        picture.Paint(canvas, new(bitmap.Width, bitmap.Height));
        return bitmap.Pixels[(34 * bitmap.Width)..(190 * bitmap.Width)]
            .Average(pixel => (0.299 * pixel.Red + 0.587 * pixel.Green + 0.114 * pixel.Blue) / 255);
    }
}
