namespace Tessel.Game;

/// <summary>What the round buttons of the series and of the levels have in common.</summary>
static class Discs
{
    /// <summary>To be tinted; shaded so lightly that it still passes for white.</summary>
    public static readonly Sprite Face = new((canvas, size) =>
        canvas.Shape(Ink.Box(0, 0, size.X, size.Y, float.MaxValue), Color.White, Color.White.Darker(0.07f)));

    /// <summary>The ring that breathes around the one being played; inactive at first.</summary>
    public static Node PlayingRing(this Node parent, float size)
    {
        var ring = parent.Child("Ring", active: false).Sized(size);
        ring.Image(Surfaces.Ring(6), Color.White.WithAlpha(0.9f));
        ring.Pulse(1.07f, seconds: 1.4f);
        return ring;
    }

    /// <summary>Text on a disc. Colour it with <see cref="Write"/>.</summary>
    public static Label DiscLabel(this Node node, float size) =>
        node.Label(TextStyle.Badge with { Size = size }).Shadowed(drop: 2, blur: 5, opacity: 0.5f);

    /// <summary>White text needs its shadow on the brighter series colours; dark text would only be smudged by it.</summary>
    public static void Write(this Label label, Color ink)
    {
        label.Color = ink;
        label.Node.Require<Shadow>().Enabled = ink == Color.White;
    }
}
