using System.Globalization;

namespace Tessel.Game;

/// <summary>Reads colours written in hexadecimal digits, without a leading "#".</summary>
public static class ColorUtils
{
    /// <summary>RRGGBBAA.</summary>
    public static Color ParseHtml(string str) => ParseRgb(str).WithAlpha(Hex(str.AsSpan(6, 2)) / 255f);

    /// <summary>RRGGBB, as an opaque colour.</summary>
    public static Color ParseRgb(string str) => Color.Rgb(Hex(str.AsSpan(0, 6)));

    static uint Hex(ReadOnlySpan<char> digits) =>
        uint.Parse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);
}
