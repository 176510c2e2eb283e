using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Tessel.Engine;

/// <summary>Reads text with color and size tags into styled characters.</summary>
static partial class RichText
{
    public const string SmallKana = "ぁぃぅぇぉっゃゅょァィゥェォッャュョ";

    /// <param name="Scale">Its size as a multiple of the label's.</param>
    public readonly record struct Letter(int Character, Fonts.Glyph Glyph, float Scale, Color? Color)
    {
        public float Advance => Glyph.Advance * Scale;

        /// <summary>Neighbours that look alike are drawn in one run.</summary>
        public (SKTypeface, float, float, Color?) Look => (Glyph.Face, Glyph.Thickening, Scale, Color);
    }

    public static List<Letter> Parse(string text, float fontSize, FontWeight weight, float japaneseScale)
    {
        var letters = new List<Letter>(text.Length);
        Color? color = null;
        var scale = 1f;

        // Alone on a tile, a small kana has no neighbour to be measured against, and would pass for its full-sized twin.
        if (text is [var only] && SmallKana.Contains(only)) japaneseScale *= 0.76f;
        var position = 0;
        if (text.Contains('<'))
            foreach (Match tag in Tags().Matches(text))
            {
                AddUpTo(tag.Index);
                position += tag.Length;
                if (tag.Groups["color"] is { Success: true } hex) color = Color.Rgb(uint.Parse(hex.ValueSpan, NumberStyles.HexNumber));
                else if (tag.Groups["size"] is { Success: true } size) scale = int.Parse(size.ValueSpan) / fontSize;
                else if (tag.Value == "</color>") color = null;
                else scale = 1;
            }
        AddUpTo(text.Length);
        return letters;

        void AddUpTo(int end)
        {
            foreach (var rune in text.AsSpan(position, end - position).EnumerateRunes())
            {
                if (rune.Value == '\r') continue;
                var glyph = Fonts.GlyphFor(Rune.IsControl(rune) ? ' ' : rune.Value, weight);
                letters.Add(new(rune.Value, glyph, Fonts.IsJapanese(rune.Value) ? scale * japaneseScale : scale, color));
            }
            position = end;
        }
    }

    [GeneratedRegex("""<color="?#(?<color>[0-9a-fA-F]{6})"?>|<size=(?<size>[0-9]{1,3})>|</color>|</size>""")]
    private static partial Regex Tags();
}
