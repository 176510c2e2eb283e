/*
 * Checks node geometry, grid layout and text fitting on a Sandbox canvas of 1080 by 1920. Local
 * positions count from the parent's centre with y upwards, while ScreenCenter counts from the top
 * left with y downwards, so the expected numbers change sign between the two.
 */
using static Tessel.Tests.Sandbox;

namespace Tessel.Tests;

public sealed class RectangleTests
{
    [Fact]
    public void Anchors_pivot_and_offsets_describe_one_rectangle()
    {
        using var box = new Sandbox();
        // The insets are left, top, right, bottom: the width is 1080 - 40 - 20 = 1020, the height
        // 1920 - 495 - 845 = 580. The pivot, at the middle of the bottom edge, lies at 845 - 960 =
        // -115.
        var panel = box.Canvas.Child("Panel").Pivoted(Anchor.Bottom).Stretched(40, 495, 20, 845);

        AssertNear(new(1020, 580), panel.Size);
        AssertNear(new(-60, -1340), panel.SizeDelta);
        AssertNear(new(10, -115), panel.LocalPosition);
        AssertNear(new Vector2(10, -115) / 192, panel.Position);
        AssertNear(new(550, 785), panel.ScreenCenter);

        // Resizing keeps the pivot in place: the bottom stays at 845 and the top moves to 1690,
        // which is 230 below the canvas's top.
        panel.Size = new(1020, 845);
        AssertNear(new(40, 845), panel.OffsetMin);
        AssertNear(new(-20, -230), panel.OffsetMax);
    }

    [Theory]
    [InlineData(true, 540 + 100, 960 - 200, 2)]
    [InlineData(false, 540 - 100, 960, 1)]
    public void Reparenting_keeps_the_place_on_screen_or_the_local_values(bool keepPlace, float x, float y, float scale)
    {
        using var box = new Sandbox();
        // Turned by 90 and doubled, the star's (100, 0) becomes (0, 200), so it stands at (100,
        // 200) from the centre. With local values kept, it lands at -200 + 100 = -100.
        var star = box.Canvas.Child("Turned").At(100, 0).Scaled(2).Rotated(90).Child("Star").At(100, 0).Sized(50);

        star.SetParent(box.Canvas.Child("Other").At(-200, 0), keepPlace);

        AssertNear(new(x, y), star.ScreenCenter);
        AssertNear(new(scale), star.Scale);
        Assert.Equal(keepPlace ? 90 : 0, star.Rotation, 0.01f);
    }

    [Fact]
    public void A_grid_arranges_only_active_children_and_can_size_its_node()
    {
        using var box = new Sandbox();
        var grid = box.Canvas.Child("Grid").Add(new GridLayout { CellSize = new(100, 50), Spacing = new(10), Columns = 2, SetsSize = true });
        // The inactive second child takes no cell, so three cells fill two rows: 210 by 110.
        // cells[2] is then at the upper right and cells[3] at the lower left.
        var cells = Enumerable.Range(0, 4).Select(i => grid.Node.Child("Cell", active: i != 1)).ToList();

        box.Host.Step();

        AssertNear(new(210, 110), grid.Node.Size);
        AssertNear(new(55, 30), cells[2].LocalPosition);
        AssertNear(new(-55, -30), cells[3].LocalPosition);
    }

    [Theory]
    [InlineData("Short", 1, false)]
    [InlineData("Two lines of ordinary words", 2, false)]
    [InlineData("<color=\"#ea20bc\">Tagged</color> <size=40>text</size>", 1, false)]
    [InlineData("空白がなくても折り返します。", 2, false)]
    [InlineData("Достопримечательность", 1, true)]
    public void Text_wraps_between_words_or_Japanese_letters_and_shrinks_rather_than_split_a_word(string text, int lines, bool shrinks)
    {
        using var box = new Sandbox();
        var label = box.Canvas.Child("Text").Sized(360, 300).Add(new Label { Text = text, FontSize = 40 });

        // The cast drops what line spacing adds to the font size: a height of 2.4 sizes counts as
        // two lines.
        Assert.Equal(lines, (int)(label.TextSize.Y / label.FittedSize));
        Assert.Equal(shrinks, label.FittedSize < 40);
        Assert.InRange(label.TextSize.X, 50, 360.5f);
        Assert.False(label.Overflows || label.LacksGlyphs);
    }
}
