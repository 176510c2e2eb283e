namespace Tessel.Content;

/// <summary>The background and colours of a series, which follow from its place among the chapters.</summary>
public sealed record SeriesLook(string Picture, Color Fill, Color Digits)
{
    /// <summary>The game writes in this colour, instead of white, in the <see cref="IsPale"/> chapters.</summary>
    public static readonly Color DarkBlue = Color.Rgb(0x162677);

    /// <summary>The pictures of the first ten chapters, with the colours that the game has built in for them.</summary>
    static readonly (string Picture, uint Fill)[][] Groups =
    [
        [("RISE", 0xca45e6), ("GROW", 0xf255be), ("SHINE", 0xf24a82)],
        [("PINE", 0x54c900), ("DEW", 0x19c20a), ("FLOW", 0x0abf28), ("FOG", 0x0abf55), ("LIFE", 0x09ba7f)],
        [("RAVINE", 0xffd51a), ("PASS", 0xffdd1a), ("ARCH", 0xffe51f), ("CLIFF", 0xffed21), ("PILLAR", 0xfff726)],
        [("WIND", 0xd839e6), ("RAYS", 0xac39e6), ("DUSK", 0x9039e6), ("CLOUD", 0x7b45e6), ("SUN", 0x6255f2)],
        [("SHORE", 0xf0dd0c), ("FROND", 0xf0e10c), ("PALM", 0xf2ea0c), ("BEACH", 0xf2ee0c), ("COAST", 0xf5f50c)],
        [("CREST", 0xf7b40c), ("FJORD", 0xf5a70c), ("CLIMB", 0xf2960c), ("SCALE", 0xf28b0c), ("PEAK", 0xf2820a)],
        [("CHILL", 0xf26179), ("BITE", 0xf26191), ("FLAKE", 0xf261aa), ("WHITE", 0xf261c2), ("FROST", 0xf25cd9)],
        [("PETAL", 0x13b370), ("LILY", 0x14bf94), ("BLOOM", 0x14bfb1), ("FIELD", 0x15bdcc), ("SEED", 0x0cb0e6)],
        [("FALL", 0xf22f2f), ("BARK", 0xf2502f), ("RED", 0xf26924), ("VIVID", 0xf27a24), ("COVER", 0xf28b24)],
        [("VINE", 0x60bf00), ("THICK", 0x42b308), ("WILD", 0x09b325), ("LUSH", 0x09b36c), ("GREEN", 0x0abfa1)],
    ];

    /// <summary>Yellow turns to mud when darkened, so these groups return in colours of their own.</summary>
    static readonly Dictionary<int, uint[]> InsteadOfYellow = new()
    {
        [2] = [0x1f9bb5, 0x2492c4, 0x2b86d1, 0x3a7bdb, 0x4a70e0],
        [4] = [0xf2603c, 0xf2564a, 0xf04f5c, 0xed4a70, 0xe84786],
        [5] = [0xe0740a, 0xe66d0e, 0xe86412, 0xe85a17, 0xe6501c],
    };

    public static bool IsPale(int chapter) => chapter is 2 or 4 or 16 or 26 or 34;

    /// <summary>Both places count from 0. After the tenth, chapters go round the nine groups of five pictures.</summary>
    public static SeriesLook At(int chapter, int series)
    {
        var group = chapter == 0 ? 0 : 1 + (chapter - 1) % (Groups.Length - 1);
        series %= Groups[group].Length;
        var (picture, builtIn) = Groups[group][series];
        var fill = chapter < Groups.Length ? Color.Rgb(builtIn)
            : IsPale(chapter) ? Color.Rgb(builtIn).Lighter(0.6f)
            : DeepEnoughForWhite(Color.Rgb(InsteadOfYellow.GetValueOrDefault(group)?[series] ?? builtIn));
        var digits = ColorUtils.InkOn(fill, IsPale(chapter) ? DarkBlue : Color.White);
        return new(picture, fill, digits);
    }

    static Color DeepEnoughForWhite(Color color)
    {
        while (ColorUtils.Contrast(color, Color.White) < ColorUtils.ReadableContrast + 0.1f) color = color.Darker(0.01f);
        return color;
    }
}
