namespace Tessel.Engine;

/// <summary>A line of debugging text over everything else, placed in screen pixels.</summary>
public static class OverlayLabel
{
    /// <summary>Adds a label whose box begins at the screen's top left corner.</summary>
    public static Label Create(Vector2 size, float fontSize, Color color)
    {
        var root = new Node("OverlayLabel").Ordered(short.MaxValue);
        var units = 1 / root.Add(new Canvas()).PixelsPerUnit;
        var label = root.Child("Text").Pinned(Anchor.TopLeft).Sized(size.X * units, size.Y * units)
            .Add(new Label { FontSize = fontSize * units, Color = color, Alignment = Anchor.TopLeft, Wraps = false });
        App.Current.Game.Add(root);
        return label;
    }
}
