using System.Collections.Concurrent;
using SkiaSharp;

namespace Tessel.Tests;

/// <summary>
/// What lies behind a see-through pane may tint it and light it, but must not show as a shape: a sun behind the level
/// page's pane looked like one more level. Measured as the sharpest step in brightness over a few pixels, in the parts
/// of each pane where nothing of its own is drawn, on every built-in series.
/// </summary>
public class FrostedPaneTests
{
    const int Step = 10, Margin = 34;

    /// <summary>Out of 1; a softened edge of the brightest sun on the darkest sky stays well below it.</summary>
    const float Sharpest = 0.06f;

    [Fact]
    public void Nothing_behind_a_pane_shows_its_shape_on_any_of_the_built_in_series()
    {
        var all = Player.BuiltInSeries();
        var faults = new ConcurrentBag<string>();

        Parallel.ForEach(all, new ParallelOptions { MaxDegreeOfParallelism = 4 }, place =>
        {
            var (chapter, series, data) = place;
            void Check(string pane, float sharpness)
            {
                if (sharpness > Sharpest) faults.Add($"{data.name}: {pane} shows a step of {sharpness:0.00}");
            }

            var middle = data.firstLevelAtSet + data.levels / 2;
            using var player = Player.AtChapters(new Setup().AtLevel(middle).WithTutorialsSeen()).Wait(1);
            using var camera = new Camera(player);

            var row = player.ChapterRow(chapter)!;
            var circles = row.setOnTray.Select(button => (button.circleRT.ScreenCenter, 120f));
            Check("its chapter's tray", Sharpness(camera.Take(), Rect(row.wordSetTrayIMGRt, Margin), circles));

            player.OpenSeries(chapter, series).Wait(1);
            var page = player.Find<SelectLevelView>();
            var levels = player.LevelCells.Select(cell => (cell.circleRT.ScreenCenter, 150f))
                .Append((page.titleBanner.Node.ScreenCenter, 420f));
            var pane = Rect(page.gridLayout.Node, 0);
            pane = new(pane.Left - 22 + Margin, pane.Top - 84 + Margin, pane.Right + 22 - Margin, pane.Bottom + 22 - Margin);
            Check("the level page's pane", Sharpness(camera.Take(), pane, levels));

            player.OpenLevel(middle).WaitForBoard().Wait(1);
            // Inside the frame that marks the selected word's cells, and away from the coins of a star word.
            var empty = player.Grid.LevelPuzzle_CellDictionary.Values.SelectMany(cells => cells).Distinct()
                .Where(cell => !cell.isReveal && !cell.isStarWord).ToList();
            var side = Rect(empty[0].GridImage.Node, 0).Width;
            var board = camera.Take();
            Check("an empty cell", empty.Max(cell => Sharpness(board, Rect(cell.GridImage.Node, side * 0.2f), [])));
        });

        var found = faults.Order().ToList();
        Assert.True(found.Count == 0, $"{found.Count} panes show what is behind them:\n" + string.Join("\n", found));
    }

    static SKRect Rect(Node node, float inset)
    {
        var (a, b) = (node.LocalToScreen(-node.Pivot * node.Size), node.LocalToScreen((Vector2.One - node.Pivot) * node.Size));
        var rect = new SKRect(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
        rect.Inflate(-inset, -inset);
        return rect;
    }

    /// <summary>The largest change of brightness between two points a few pixels apart, away from what the pane holds.</summary>
    static float Sharpness(SKBitmap pixels, SKRect area, IEnumerable<(Vector2 Center, float Radius)> held)
    {
        var kept = held.ToList();
        bool Free(float x, float y) => area.Contains(x, y) && !kept.Exists(hold => Vector2.Distance(hold.Center, new(x, y)) < hold.Radius);
        float Brightness(float x, float y)
        {
            var color = pixels.GetPixel((int)x, (int)y);
            return (color.Red + color.Green + color.Blue) / (3 * 255f);
        }

        var sharpest = 0f;
        for (var y = area.Top; y < area.Bottom - Step; y += 4)
            for (var x = area.Left; x < area.Right - Step; x += 4)
            {
                if (!Free(x, y)) continue;
                if (Free(x + Step, y)) sharpest = MathF.Max(sharpest, MathF.Abs(Brightness(x, y) - Brightness(x + Step, y)));
                if (Free(x, y + Step)) sharpest = MathF.Max(sharpest, MathF.Abs(Brightness(x, y) - Brightness(x, y + Step)));
            }
        return sharpest;
    }

    /// <summary>Draws a player's screen as the window does, keeping what it has painted from one picture to the next.</summary>
    sealed class Camera(Player player) : IDisposable
    {
        readonly Renderer renderer = new(player.App);
        readonly SKBitmap pixels = new((int)player.App.ScreenSize.X, (int)player.App.ScreenSize.Y);

        public SKBitmap Take()
        {
            player.App.MakeCurrent();
            var whole = SKRectI.Create(pixels.Width, pixels.Height);
            using var canvas = new SKCanvas(pixels);
            renderer.Update(whole);
            Eventually.True(() => !renderer.IsWaitingForPictures, () => renderer.Update(whole));
            renderer.Draw(canvas, whole);
            return pixels;
        }

        public void Dispose()
        {
            renderer.Dispose();
            pixels.Dispose();
        }
    }
}
