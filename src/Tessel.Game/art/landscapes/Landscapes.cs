/*
 * Keeps one Sprite for each named background, all at 1080 by 1920, and hands them out by name. The
 * table is filled once, when the class is initialised: Entry pairs a name with the Sprite that
 * Easel.Picture gives for its recipe, and Find and Names then only read it. The recipes themselves
 * live in the classes grouped by scenery, so adding a background means adding a recipe there and a
 * line here.
 */
namespace Tessel.Game;

/// <summary>The still backgrounds of the series.</summary>
public static class Landscapes
{
    /// <summary>The size every background is designed at; other screens show it cropped.</summary>
    public const float Width = 1080, Height = 1920;

    /// <summary>
    /// The line order is the play order, because an OrderedDictionary keeps insertion order and
    /// Names exposes its keys. Names must be unique: a repeated key throws while the class is being
    /// initialised, which makes the whole class unusable.
    /// </summary>
    static readonly OrderedDictionary<string, Sprite> ByName = new(
    [
        Entry("RISE", DawnRecipes.Rise, 0x25387e),
        Entry("GROW", DawnRecipes.Grow, 0x1a5272),
        Entry("SHINE", DawnRecipes.Shine, 0x343078),
        Entry("PINE", WoodlandRecipes.Pine, 0x5ca8c0),
        Entry("DEW", WoodlandRecipes.Dew, 0x1c5460),
        Entry("FLOW", WoodlandRecipes.Flow, 0x205070),
        Entry("FOG", WoodlandRecipes.Fog, 0x385468),
        Entry("LIFE", WoodlandRecipes.Life, 0xc4d494),
        Entry("RAVINE", CanyonRecipes.Ravine, 0x54387c),
        Entry("PASS", CanyonRecipes.Pass, 0x24507c),
        Entry("ARCH", CanyonRecipes.Arch, 0x5ca4dc),
        Entry("CLIFF", CanyonRecipes.Cliff, 0x6cb4d0),
        Entry("PILLAR", CanyonRecipes.Pillar, 0x3c2868),
        Entry("WIND", HighAirRecipes.Wind, 0x60b0e0),
        Entry("RAYS", HighAirRecipes.Rays, 0x84b0c8),
        Entry("DUSK", HighAirRecipes.Dusk, 0xc494b0),
        Entry("CLOUD", HighAirRecipes.Cloud, 0x184468),
        Entry("SUN", HighAirRecipes.Sun, 0xf4a858),
        Entry("SHORE", IslesRecipes.Shore, 0x284c88),
        Entry("FROND", IslesRecipes.Frond, 0x146480),
        Entry("PALM", IslesRecipes.Palm, 0x58287c),
        Entry("BEACH", IslesRecipes.Beach, 0x145cb4),
        Entry("COAST", IslesRecipes.Coast, 0x1c4470),
        Entry("CREST", SummitRecipes.Crest, 0x20387c),
        Entry("FJORD", SummitRecipes.Fjord, 0x6cacd4),
        Entry("CLIMB", SummitRecipes.Climb, 0x74b4d4),
        Entry("SCALE", SummitRecipes.Scale, 0x84a8d8),
        Entry("PEAK", SummitRecipes.Peak, 0x58a0dc),
        Entry("CHILL", WinterRecipes.Chill, 0x204478),
        Entry("BITE", WinterRecipes.Bite, 0x103050),
        Entry("FLAKE", WinterRecipes.Flake, 0x284890),
        Entry("WHITE", WinterRecipes.White, 0x34546c),
        Entry("FROST", WinterRecipes.Frost, 0x84b4d8),
        Entry("PETAL", BlossomRecipes.Petal, 0x583878),
        Entry("LILY", BlossomRecipes.Lily, 0x383c84),
        Entry("BLOOM", BlossomRecipes.Bloom, 0xd0a4cc),
        Entry("FIELD", BlossomRecipes.Field, 0xb4a4d4),
        Entry("SEED", BlossomRecipes.Seed, 0x5c344c),
        Entry("FALL", AutumnRecipes.Fall, 0xa4bcb4),
        Entry("BARK", AutumnRecipes.Bark, 0xe8d490),
        Entry("RED", AutumnRecipes.Red, 0x84b4c4),
        Entry("VIVID", AutumnRecipes.Vivid, 0x244478),
        Entry("COVER", AutumnRecipes.Cover, 0x40405c),
        Entry("VINE", JungleRecipes.Vine, 0x184c5c),
        Entry("THICK", JungleRecipes.Thick, 0xb0d4c0),
        Entry("WILD", JungleRecipes.Wild, 0x94c4cc),
        Entry("LUSH", JungleRecipes.Lush, 0x20506c),
        Entry("GREEN", JungleRecipes.Green, 0x284858),
    ]);

    /// <summary>The names of the backgrounds, in the order they are played.</summary>
    public static IReadOnlyList<string> Names => ByName.Keys;

    /// <summary>
    /// Matches the exact upper-case spelling, since keys compare ordinally, and gives null for an
    /// unknown name.
    /// </summary>
    public static Sprite? Find(string name) => ByName.GetValueOrDefault(name);

    /// <summary>
    /// The seed is worked out from the letters, so each picture repeats its random details between
    /// runs, and renaming an entry changes its seed. For "RED" it goes 82, then 82 * 31 + 69 =
    /// 2611, then 2611 * 31 + 68 = 81009.
    /// </summary>
    static KeyValuePair<string, Sprite> Entry(string name, Action<Easel> recipe, uint placeholder) =>
        new(name, Easel.Picture(Width, Height, recipe, name.Aggregate(0u, (seed, c) => seed * 31 + c), Color.Rgb(placeholder)));
}
