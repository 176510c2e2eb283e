using System.Collections.Concurrent;
using SkiaSharp;

namespace Tessel.Engine;

/// <summary>
/// The faces that come with the program, in fonts/ beside it, then the system's by a list of preferences, with a fallback
/// for each character.
/// </summary>
public static class Fonts
{
    /// <summary>The height of capitals, in font sizes; text is centred by it.</summary>
    public const float CapHeight = 0.727f;

    /// <summary>"fvar", which a font has when one file holds all its weights.</summary>
    const uint VariationsTable = 0x66766172;

    const int FirstKanji = 0x4E00;

    /// <summary>The folder beside the program that holds the faces it comes with, each family's licence beside it.</summary>
    public const string Folder = "fonts";

    static readonly string[] Preferred =
    [
        "Inter", "BIZ UDPGothic", "Segoe UI", "Helvetica Neue", "Noto Sans", "DejaVu Sans",
        "Noto Sans CJK JP", "Yu Gothic UI", "Hiragino Sans", "VL PGothic",
    ];

    /// <summary>What the program comes with. A build draws with these first, whatever the system has.</summary>
    public static readonly IReadOnlyList<SKTypeface> Shipped = LoadShipped();

    static readonly ConcurrentDictionary<(string, FontWeight), SKTypeface?> Faces = new();
    static readonly ConcurrentDictionary<(int, FontWeight), Glyph> Glyphs = new();

    /// <summary>The most preferred face that has the character, for lettering inside a picture.</summary>
    public static SKTypeface Face(FontWeight weight, int character = 'A') => GlyphFor(character, weight).Face;

    internal static Glyph GlyphFor(int character, FontWeight weight) => Glyphs.GetOrAdd((character, weight), static key =>
    {
        var (character, weight) = key;
        var face = Preferred.Select(family => Installed(family, weight)).FirstOrDefault(face => Has(face, character))
            ?? SKFontManager.Default.MatchCharacter(character)
            ?? SKTypeface.Default;
        using var font = FontFor(face, 100);
        var id = font.GetGlyph(character);
        return new(face, id, font.GetGlyphWidths([id])[0] / 100, Thickening(character, weight, face.FontWeight));
    });

    internal static SKFont FontFor(SKTypeface face, float size) => new(face, size)
    {
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
        LinearMetrics = true,
        Subpixel = true,
    };

    internal static bool IsJapanese(int character) => character is >= 0x3000 and <= 0x9FFF or >= 0xFF00 and <= 0xFFEF;

    /// <summary>
    /// What a face lighter than the weight asked for gains: a regular face passed off as a bold one the most, a bold face
    /// asked to be heavier a little. Any more would run the two voicing strokes of a kana together; kanji have narrower
    /// gaps still.
    /// </summary>
    static float Thickening(int character, FontWeight weight, int faceWeight) => faceWeight switch
    {
        < 500 when weight >= FontWeight.Bold && character < FirstKanji => 0.047f,
        < 500 => weight >= FontWeight.SemiBold ? 0.038f : 0.012f,
        _ when faceWeight >= (int)weight => 0,
        _ => character < FirstKanji ? 0.028f : 0.02f,
    };

    static bool Has(SKTypeface? face, int character)
    {
        if (face is null) return false;
        using var font = new SKFont(face);
        return font.GetGlyph(character) != 0;
    }

    /// <summary>Whether the face comes with the program rather than from the system.</summary>
    public static bool IsShipped(SKTypeface face) => Shipped.Contains(face);

    static List<SKTypeface> LoadShipped()
    {
        var folder = Path.Combine(AppContext.BaseDirectory, Folder);
        if (!Directory.Exists(folder)) return [];
        return
        [
            .. Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
                .Where(file => Path.GetExtension(file).ToLowerInvariant() is ".otf" or ".ttf")
                .Order(StringComparer.Ordinal)
                .Select(file => SKTypeface.FromFile(file))
                .OfType<SKTypeface>(),
        ];
    }

    /// <summary>The shipped face of the family nearest the weight, the heavier of two as near.</summary>
    static SKTypeface? ShippedFace(string family, FontWeight weight) => Shipped
        .Where(face => face.FamilyName.StartsWith(family, StringComparison.OrdinalIgnoreCase))
        .OrderBy(face => Math.Abs(face.FontWeight - (int)weight))
        .ThenByDescending(face => face.FontWeight)
        .FirstOrDefault();

    static SKTypeface? Installed(string family, FontWeight weight) => Faces.GetOrAdd((family, weight), static key =>
    {
        var (family, weight) = key;
        if (ShippedFace(family, weight) is { } shipped) return shipped;
        using var style = new SKFontStyle((int)weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        var face = SKFontManager.Default.MatchFamily(family, style);
        if (face?.FamilyName.StartsWith(family, StringComparison.OrdinalIgnoreCase) != true) return null;
        if (weight == FontWeight.Regular || face.GetTableSize(VariationsTable) > 0) return face;

        // For a family with no bold, the system passes off the regular face, barely thickened, as one.
        var regular = Installed(family, FontWeight.Regular);
        return regular?.PostScriptName == face.PostScriptName ? regular : face;
    });

    /// <param name="Advance">In font sizes.</param>
    /// <param name="Thickening">What its strokes gain, in font sizes, where the face has no bold of its own.</param>
    internal readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance, float Thickening);
}
