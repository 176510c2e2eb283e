/*
 * Paints the gorge with its waterfall in two widths from a single routine, working from the far
 * sky to the plants in front, so later calls cover earlier ones. Paint first does the distance and
 * the water, then moves the origin to the middle of the picture for Gorge, Cascade and Banks, and
 * lastly frames the scene from its edges. The Falls table is shared with WaterfallTemplate, which
 * lays moving water over the painted sheets and takes the first entry as the upper fall and the
 * last as the lower one.
 */
namespace Tessel.Game;

/// <summary>The cascade behind the loading and home screens. The wide form shows more of the same gorge.</summary>
public static class WaterfallPicture
{
    /// <summary>The sheets of water, highest first: centre (from the middle of the picture), lip, foot and half width.</summary>
    internal static readonly (float X, float Top, float Foot, float Half)[] Falls =
        [(20, 800, 1070, 104), (-205, 1120, 1370, 15), (215, 1140, 1368, 17), (4, 1076, 1378, 142)];

    /// <summary>
    /// Static initialisers run from top to bottom, so Falls, which Cascade reads, is filled before
    /// this one starts; keep it above.
    /// </summary>
    public static Sprite Narrow { get; } = Form(1080);

    public static Sprite Wide { get; } = Form(1440);

    static Sprite Form(float width) => Easel.Picture(width, Landscapes.Height, Paint, 7, Color.Rgb(0x1c6080));

    static void Paint(Easel s)
    {
        var middle = s.Width / 2;
        Distance(s, middle);
        s.Haze = 0x9cd8d0;
        s.Sea(1350, 0x48c0bc, 0x083850);
        // Inside this block x counts from the middle, so the gorge stays centred in both forms and
        // the wide one merely uncovers more. The boulder at -620 has its centre at -80 in the
        // narrow form, outside the picture, and at 100 in the wide one.
        using (s.At(middle, 0))
        {
            Gorge(s);
            Cascade(s);
            Banks(s);
        }
        s.Veil(1420, s.Height, 0x06283c, 0, 0.55f);
        // These are placed from 0 and s.Width rather than from the middle, so they frame either
        // form at its own edges.
        s.Pine(-20, 1860, 1000, 0x06242c, 0x14484a);
        s.Pine(s.Width + 25, 1880, 880, 0x06242c, 0x14484a);
        s.Boulder(60, 1930, 250, 0x1c4858, 0x081e2c);
        s.Boulder(s.Width - 40, 1950, 270, 0x1c4858, 0x081e2c);
        s.Fern(0, 1900, 330, -60, 0x08302c, 0x22684c);
        s.Fern(s.Width, 1920, 340, -118, 0x08302c, 0x22684c);
    }

    static void Distance(Easel s, float middle)
    {
        s.Sky(780, 0x103864, 0x1c6488, 0x4c9ca4, 0xb8ccac, 0xffdca0);
        s.Stars(300, 50);
        s.Wisps(220, 600, 4, 0xfff0d8, 0.2f);
        s.Sun(middle - 60, 690, 52, 0xffd894, 560);
        s.Peak(middle + 330, 520, 850, 500, 0x9cb4ac, 0x346c88, 0.3f, 0xfff0d8);
        // Light is a sign kept by the easel: 1 means lit from the right, -1 from the left. This
        // peak stands left of the sun, so it needs 1, and the value must go back to -1 for
        // everything painted afterwards.
        s.Light = 1;
        s.Peak(middle - 430, 570, 850, 440, 0x8cb0a8, 0x346c88, 0.22f, 0xfff0d8);
        s.Light = -1;
        s.Hills(790, 830, 2, 0x90b4a0, 0x4c8c84, 8, pines: 84, dip: 110);
    }

    static void Gorge(Easel s)
    {
        s.Rock(0x34647c, 0x143850, 0.3f, -300, 815, -90, 806, 130, 806, 320, 820, 320, 1366, -300, 1366);
        Wall(s, -1, 0, 0x6c9c9c);
        Wall(s, 1, 46, 0xc0c09c);
        s.Rays(-60, 690, 35, 145, 7, 0xfff6dc, 640);
    }

    /// <summary>One side of the gorge, in three wooded buttresses. The left is drawn as the right, mirrored.</summary>
    static void Wall(Easel s, int side, float sunk, uint lit)
    {
        // The mirror axis is x = 20, the centre of the upper fall, so a point at 100 lands on 120
        // at the right and on -80 at the left.
        using var mirrored = s.At(20, 0, 0, side);
        s.Rock(lit, 0x28546c, 0.4f,
            780, 670, 570, 705, 380, 738, 130, 782, 100, 802, 116, 930, 150, 1060, 240, 1110, 270, 1364, 780, 1372);
        Ledge(s, 124, 792, 50, 0x205858, 0x64a068);
        // A positive sunk lowers this buttress and raises the next, which keeps the two sides from
        // matching: 46 moves 915 to 961 here and 1190 to 1144 below.
        s.Rock(Easel.Mix(lit, 0x1c485c, 0.35f), 0x183c54, 0.25f,
            780, 915 + sunk, 560, 950 + sunk, 340, 990 + sunk, 296, 1020 + sunk, 306, 1170, 270, 1250, 262, 1386, 780, 1400);
        Ledge(s, 300, 1004 + sunk, 66, 0x12444a, 0x408860);
        s.Glow(250, 1340, 300, 0xc8f0ec, 0.4f, 0.5f);
        s.Rock(Easel.Mix(lit, 0x143c50, 0.6f), 0x102c44, 0,
            780, 1190 - sunk, 470, 1250 - sunk, 420, 1300 - sunk, 396, 1430, 780, 1450);
        Ledge(s, 424, 1262 - sunk, 76, 0x0a3238, 0x2c7454);
    }

    /// <summary>Pines, bushes and trailing creepers along a ledge that climbs away to the right.</summary>
    static void Ledge(Easel s, float from, float y, float size, uint shade, uint leaf)
    {
        const float End = 790;
        float Top(float x) => y - (x - from) * 0.16f;
        for (var x = from + 60; x < End; x += size * s.Next(0.5f, 1.1f))
        {
            // Pines are short beside the water and grow along the ledge: the factor starts near
            // 0.74 and stops at 1.3 once x is 294 past the start.
            var height = size * s.Next(1.8f, 3) * MathF.Min(1.3f, 0.6f + (x - from) / 420);
            s.Pine(x, Top(x), height, shade, Easel.Mix(shade, leaf, 0.6f));
        }
        for (var x = from + 10; x < End; x += s.Next(12, 34))
        {
            var tone = Easel.Mix(shade, leaf, s.Next(0, 0.35f));
            // Squaring the draw makes long creepers rare. With size 50 a draw of 0.5 gives 30, so
            // leaves hang at 30, 24, 18, 12 and 6, painted from the lowest up so that each
            // overlaps the one beneath.
            for (var drop = size * 2.4f * MathF.Pow(s.Next(), 2); drop > 0; drop -= 6)
                s.Fill(Outline.Spindle(Outline.Stem(x, Top(x) + 10 + drop, 20 - drop * 0.05f, s.Next(35, 145), 0.2f, 3), 7),
                    tone);
        }
        for (var x = from + 20; x < End; x += size * s.Next(0.7f, 1.2f))
            s.Crown(x, Top(x) + s.Next(-12, 10), size * s.Next(0.5f, 1), shade, Easel.Mix(shade, leaf, s.Next(0.55f, 1)));
    }

    static void Cascade(Easel s)
    {
        s.Rock(0x447484, 0x1c4054, 0.2f,
            -250, 1130, -170, 1112, -140, 1078, 150, 1078, 190, 1132, 270, 1140, 290, 1370, -270, 1370);
        s.Glow(0, 1440, 420, 0x98f4e4, 0.55f, 0.55f);
        foreach (var (x, top, foot, half) in Falls) s.Fall(x, top, foot, half, 0xa0e4ec, 1.18f);
        s.Foam(10, 1088, 146);
        s.Crown(-196, 1092, 48, 0x17504c, 0x5c9c64);
        s.Crown(212, 1106, 52, 0x17504c, 0x74ac68);
        s.Glow(0, 1350, 380, 0xf0ffff, 0.55f, 0.4f);
        for (var i = 0; i < 70; i++)
        {
            var ring = s.Next(0.3f, 1);
            // Headings from 5 to 175 degrees point downwards here, as y grows down, so the ripples
            // spread only towards the viewer. At ring 0.3 they are about 0.6 opaque; at ring 1
            // they lie farthest out, thicker but only 0.15 opaque.
            var at = Outline.Heading(s.Next(5, 175)) * new Vector2(430, 190) * ring;
            s.Oval(at.X, 1372 + at.Y, s.Next(24, 80), 1.5f + ring * 1.5f, 0xffffff, 0.8f - ring * 0.65f);
        }
    }

    static void Banks(Easel s)
    {
        foreach (var (x, y, size) in new[] { (-620, 1470, 150), (640, 1490, 160), (-430, 1450, 110), (450, 1460, 116),
            (-300, 1425, 58), (322, 1432, 62), (-350, 1490, 40) })
        {
            // The pale waterline goes down before its boulder, which then stands over it.
            s.Oval(x, y + 4, size * 1.25f, size * 0.12f, 0xd8fcf4, 0.3f);
            s.Boulder(x, y, size, 0x4c8480, 0x143848);
        }
    }
}
