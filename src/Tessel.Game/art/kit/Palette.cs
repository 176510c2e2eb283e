namespace Tessel.Game;

/// <summary>The colours that do not change with the series.</summary>
public static class Palette
{
    /// <summary>Text on white.</summary>
    public static readonly Color Ink = Color.Rgb(0x39426b);

    public static readonly Color SoftInk = Color.Rgb(0x6c7499);

    /// <summary>The backdrop of pages without a landscape.</summary>
    public static readonly Color Night = Color.Rgb(0x1b1d3f);

    /// <summary>Rows, wells and letter boxes on white.</summary>
    public static readonly Color Mist = Color.Rgb(0xeeedf8);

    public static readonly Color Hairline = Color.Rgb(0xd5d6e8);

    /// <summary>Behind white text and icons that lie on a landscape.</summary>
    public static readonly Color Scrim = Color.Rgb(0x10122b, 0.5f);

    /// <summary>Behind a popup or a tutorial; its user sets the opacity.</summary>
    public static readonly Color Dimming = Color.Rgb(0x0a0b1e);

    public static readonly Color Orange = Color.Rgb(0xf7861b);
    public static readonly Color Blue = Color.Rgb(0x14a5e6);
    public static readonly Color Green = Color.Rgb(0x1fae55);
    public static readonly Color Violet = Color.Rgb(0x7a55e8);
    public static readonly Color Rose = Color.Rgb(0xf0466e);
    public static readonly Color Slate = Color.Rgb(0x8b91b3);
    public static readonly Color Gold = Color.Rgb(0xffc933);
    public static readonly Color DeepGold = Color.Rgb(0xe8920c);
}
