using System.Collections.Concurrent;
using SkiaSharp;

namespace Tessel.Engine;

/// <summary>The system's fonts by a list of preferences, with a fallback for each character.</summary>
public static class Fonts
{
    /// <summary>The height of capitals, in font sizes; text is centred by it.</summary>
    public const float CapHeight = 0.727f;

    static readonly string[] Preferred =
    [
        "Inter", "Segoe UI", "Helvetica Neue", "Noto Sans", "DejaVu Sans",
        "Noto Sans CJK JP", "Yu Gothic UI", "Hiragino Sans", "VL PGothic",
    ];

    static readonly ConcurrentDictionary<(string, FontWeight), SKTypeface?> Faces = new();
    static readonly ConcurrentDictionary<(int, FontWeight), Glyph> Glyphs = new();

    /// <summary>The most preferred face that is installed, for lettering inside a picture.</summary>
    public static SKTypeface Face(FontWeight weight) => GlyphFor('A', weight).Face;

    internal static Glyph GlyphFor(int character, FontWeight weight) => Glyphs.GetOrAdd((character, weight), static key =>
    {
        var (character, weight) = key;
        var face = Preferred.Select(family => Installed(family, weight)).FirstOrDefault(face => Has(face, character))
            ?? SKFontManager.Default.MatchCharacter(character)
            ?? SKTypeface.Default;
        using var font = FontFor(face, 100, embolden: false);
        var id = font.GetGlyph(character);
        return new(face, id, font.GetGlyphWidths([id])[0] / 100, Embolden: weight >= FontWeight.SemiBold && face.FontWeight < 500);
    });

    internal static SKFont FontFor(SKTypeface face, float size, bool embolden) => new(face, size)
    {
        Embolden = embolden,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
        LinearMetrics = true,
        Subpixel = true,
    };

    static bool Has(SKTypeface? face, int character)
    {
        if (face is null) return false;
        using var font = new SKFont(face);
        return font.GetGlyph(character) != 0;
    }

    static SKTypeface? Installed(string family, FontWeight weight) => Faces.GetOrAdd((family, weight), static key =>
    {
        using var style = new SKFontStyle((int)key.Item2, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        var face = SKFontManager.Default.MatchFamily(key.Item1, style);
        return face?.FamilyName.StartsWith(key.Item1, StringComparison.OrdinalIgnoreCase) == true ? face : null;
    });

    /// <param name="Advance">In font sizes.</param>
    /// <param name="Embolden">The face has no bold of its own.</param>
    internal readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance, bool Embolden);
}
