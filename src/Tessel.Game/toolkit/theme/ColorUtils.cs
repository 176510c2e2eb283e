using System.Globalization;
using System.Text.RegularExpressions;

namespace Tessel.Game;

/// <summary>Reads colours written in hexadecimal digits, without a leading "#", and keeps text readable on them.</summary>
public static partial class ColorUtils
{
    /// <summary>The least contrast ratio between a text and what it is written on.</summary>
    public const float ReadableContrast = 4.5f;

    /// <summary>How far a deepened ink goes when it can: well past the least, so that it reads at a glance.</summary>
    const float ComfortableContrast = 6;

    /// <summary>
    /// How far the faces that carry text (discs, tiles, pills) darken toward their foot from their tint, which their lit
    /// top shows as it is.
    /// </summary>
    const float FaceShading = 0.08f;

    /// <summary>The contrast ratio of two opaque colours, from 1 to 21, by their relative luminance.</summary>
    public static float Contrast(Color one, Color other)
    {
        var ratio = (Luminance(one) + 0.05f) / (Luminance(other) + 0.05f);
        return MathF.Max(ratio, 1 / ratio);
    }

    public static bool ReadsOn(this Color ink, Color ground) => Contrast(ink, ground) >= ReadableContrast;

    /// <summary>Whether the ink reads on the whole of a shaded face of this tint, its top and its foot.</summary>
    public static bool ReadsOnFace(this Color ink, Color tint) => ink.ReadsOn(tint) && ink.ReadsOn(tint.Darker(FaceShading));

    /// <summary>
    /// The ink for a text on a face tinted <paramref name="ground"/>: <paramref name="preferred"/> where it reads, else
    /// white, else the ground's own colour deepened until it reads.
    /// </summary>
    public static Color InkOn(Color ground, Color preferred)
    {
        if (preferred.ReadsOnFace(ground)) return preferred;
        return Color.White.ReadsOnFace(ground) ? Color.White : ground.Deepened(ground);
    }

    /// <summary>This colour darkened until it reads on a face tinted <paramref name="ground"/>; black at the most.</summary>
    public static Color Deepened(this Color ink, Color ground)
    {
        if (ink.ReadsOnFace(ground)) return ink;
        var foot = ground.Darker(FaceShading);
        var wanted = MathF.Min(ComfortableContrast, (Contrast(Color.Black, foot) + ReadableContrast) / 2);
        for (var amount = 0.05f; amount < 1; amount += 0.05f)
            if (MathF.Min(Contrast(ink.Darker(amount), ground), Contrast(ink.Darker(amount), foot)) >= wanted)
                return ink.Darker(amount);
        return Color.Black.WithAlpha(ink.A);
    }

    /// <summary>A text with the colours that its tags give deepened where they would not read on <paramref name="ground"/>.</summary>
    public static string ReadableOn(string markup, Color ground) => ColorTag().Replace(markup, tag =>
    {
        var ink = ParseRgb(tag.Groups["color"].Value).Deepened(ground);
        return $"<color=\"#{Channel(ink.R)}{Channel(ink.G)}{Channel(ink.B)}\">";

        static string Channel(float value) => ((int)MathF.Round(Math.Clamp(value, 0, 1) * 255)).ToString("x2", CultureInfo.InvariantCulture);
    });

    [GeneratedRegex("""<color="#(?<color>[0-9a-fA-F]{6})">""")]
    private static partial Regex ColorTag();

    static float Luminance(Color color) => 0.2126f * Linear(color.R) + 0.7152f * Linear(color.G) + 0.0722f * Linear(color.B);

    static float Linear(float channel) => channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);

    /// <summary>RRGGBBAA.</summary>
    public static Color ParseHtml(string str) => ParseRgb(str).WithAlpha(Hex(str.AsSpan(6, 2)) / 255f);

    /// <summary>RRGGBB, as an opaque colour.</summary>
    public static Color ParseRgb(string str) => Color.Rgb(Hex(str.AsSpan(0, 6)));

    static uint Hex(ReadOnlySpan<char> digits) =>
        uint.Parse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);
}
