/*
 * Builds each icon once, as a static sprite, from SVG path data. Most go through Lines, which
 * strokes one path and may fill a second over it, both in white. Disc, Box, Oval and Star return
 * path data too, so they can be joined to handwritten strings and used for either role.
 */
using static Tessel.Game.Ink;

namespace Tessel.Game;

/// <summary>One family of white line icons on a 24-unit grid; tint them as needed.</summary>
public static class Icons
{
    /// <summary>
    /// Capitals take grid positions, small letters offsets from the pen: (15, 4.5) to (7.5, 12),
    /// then by (7.5, 7.5) to (15, 19.5).
    /// </summary>
    public static readonly Sprite Back = Lines("M15 4.5L7.5 12l7.5 7.5");
    public static readonly Sprite Forward = Lines("M9 4.5l7.5 7.5L9 19.5");
    public static readonly Sprite Close = Lines("M6 6l12 12M18 6L6 18");
    public static readonly Sprite Plus = Lines("M12 5v14M5 12h14", width: 3.4f);
    public static readonly Sprite Tick = Lines("M4.5 12.5l5 5 10-11", width: 3.2f);

    /// <summary>
    /// The filled discs sit on the three lines, at heights 6, 12 and 18.
    /// </summary>
    public static readonly Sprite Settings =
        Lines("M3.5 6h17M3.5 12h17M3.5 18h17", Disc(8.5f, 6, 2.4f) + Disc(15.5f, 12, 2.4f) + Disc(10, 18, 2.4f), width: 1.9f);

    /// <summary>
    /// The second strand stops at (8.9, 15) and resumes at (13.1, 9), leaving a gap where the first
    /// crosses it.
    /// </summary>
    public static readonly Sprite Shuffle = Lines(
        "M2.5 7h2.5c6 0 6 10 12 10h4M2.5 17h2.5c1.7 0 2.9-.8 3.9-2M21 7h-4c-1.7 0-2.9.8-3.9 2" +
        "M18 3.8L21.2 7 18 10.2M18 13.8l3.2 3.2-3.2 3.2");

    public static readonly Sprite Hint = Lines("M9 17c0-3.2-3.5-3.8-3.5-8a6.5 6.5 0 0 1 13 0c0 4.2-3.5 4.8-3.5 8zM9.8 21h4.4");
    public static readonly Sprite Chapters = Lines(Box(4, 4, 6, 6, 1.5f) + Box(14, 4, 6, 6, 1.5f) + Box(4, 14, 6, 6, 1.5f) + Box(14, 14, 6, 6, 1.5f));
    public static readonly Sprite Dictionary = Sprite.Drawn(24, 24, canvas => canvas.Letters("Aa", 12, 12, 16.5f, Color.White));
    public static readonly Sprite Padlock = Lines(Box(5, 10.5f, 14, 10, 2.5f) + "M8 10.5V7.5a4 4 0 0 1 8 0v3M12 14.5v2");
    /// <summary>
    /// Stroking the filled triangle's own edge rounds its corners and grows it by 1.1.
    /// </summary>
    public static readonly Sprite Play = Lines("M7.5 5l11.5 7-11.5 7z", "M7.5 5l11.5 7-11.5 7z");
    public static readonly Sprite Video = Lines(Box(2.5f, 5, 19, 14, 3.5f), "M9.7 8.4l6.2 3.6-6.2 3.6z");
    /// <summary>
    /// Centred at 12.8 because the lower points reach down only about 8.1 against 10 upwards, so
    /// the star spans roughly 2.8 to 20.9.
    /// </summary>
    public static readonly Sprite Star = Lines(Ink.Star(12, 12.8f, 10, 4.9f), Ink.Star(12, 12.8f, 10, 4.9f));
    public static readonly Sprite Calendar = Lines(Box(3.5f, 5, 17, 15.5f, 3) + "M3.5 10h17M8 3v4M16 3v4", Disc(12, 15.2f, 1.8f));
    public static readonly Sprite Sound = Lines("M3.5 9.5v5h3.5l5 4.5V5L7 9.5zM15.5 9a4.2 4.2 0 0 1 0 6M18.3 6a8.4 8.4 0 0 1 0 12");
    /// <summary>
    /// Each disc's right edge lies 1 past its stem, about level with the stroke's outer edge.
    /// </summary>
    public static readonly Sprite Music = Lines("M9 17.5V5.5l11-2v12", Disc(6.6f, 17.5f, 3.4f) + Disc(17.6f, 15.5f, 3.4f));
    public static readonly Sprite Bell = Lines("M4.5 17c1.5-1.5 1.8-3.5 1.8-7.5a5.7 5.7 0 0 1 11.4 0c0 4 .3 6 1.8 7.5zM10.2 20.7h3.6");
    public static readonly Sprite Shop = Lines("M5.5 8h13l1 12.5h-15zM9 11V6.5a3 3 0 0 1 6 0V11");
    public static readonly Sprite Mail = Lines(Box(3, 5.5f, 18, 13, 2.5f) + "M4 7.5l8 6 8-6");
    public static readonly Sprite Globe = Lines(Disc(12, 12, 9) + Oval(12, 12, 4, 9) + "M3 12h18", width: 1.9f);
    public static readonly Sprite Shield = Lines("M12 3l7.5 2.8V12c0 4.5-3.5 7.5-7.5 9-4-1.5-7.5-4.5-7.5-9V5.8zM9 12l2.2 2.2L15.2 10");
    public static readonly Sprite Download = Lines("M12 3.5V15M7 10.5l5 5 5-5M4.5 20h15");

    /// <summary>
    /// Strokes spread half their width beyond the path, 1.1 by default, so paths need that much
    /// room inside the 24 units.
    /// </summary>
    static Sprite Lines(string strokes, string? fills = null, float width = 2.2f) => Sprite.Drawn(24, 24, canvas =>
    {
        canvas.Outline(strokes, Color.White, width);
        if (fills is not null) canvas.Shape(fills, Color.White);
    });
}
