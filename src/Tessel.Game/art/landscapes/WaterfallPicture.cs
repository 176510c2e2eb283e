namespace Tessel.Game;

/// <summary>The cascade behind the loading and home screens. The wide form shows more of the same gorge.</summary>
public static class WaterfallPicture
{
    /// <summary>The sheets of water, highest first: centre (from the middle of the picture), lip, foot and half width.</summary>
    internal static readonly (float X, float Top, float Foot, float Half)[] Falls =
        [(20, 800, 1070, 104), (-178, 1120, 1370, 24), (215, 1140, 1368, 17), (4, 1076, 1378, 142)];

    public static Sprite Narrow { get; } = Form(1080);

    public static Sprite Wide { get; } = Form(1440);

    static Sprite Form(float width) => Easel.Picture(width, Landscapes.Height, Paint, 7, Color.Rgb(0x1c6080));

    static void Paint(Easel s)
    {
        var middle = s.Width / 2;
        Distance(s, middle);
        s.Haze = 0x9cd8d0;
        s.Sea(1350, 0x48c0bc, 0x083850);
        using (s.At(middle, 0))
        {
            Gorge(s);
            Cascade(s);
            Banks(s);
        }
        s.Rays(middle - 330, 560, 38, 84, 5, 0xfff0c0, 1150);
        s.Vignette(0x06283c, 0.1f, 0.5f);
        s.Pine(10, 1760, 1120, 0x06242c, 0x17504c);
        s.Pine(s.Width + 5, 1780, 1000, 0x06242c, 0x17504c);
        s.Boulder(70, 1900, 250, 0x28586a, 0x081e2c);
        s.Boulder(s.Width - 50, 1930, 270, 0x28586a, 0x081e2c);
        s.Fern(0, 1860, 360, -55, 0x08302c, 0x2c8058);
        s.Fern(s.Width, 1880, 380, -122, 0x08302c, 0x2c8058);
    }

    static void Distance(Easel s, float middle)
    {
        s.Sky(780, 0x103864, 0x1c6488, 0x4c9ca4, 0xb8ccac, 0xffdca0);
        s.Stars(300, 50);
        s.Wisps(220, 600, 4, 0xfff0d8, 0.25f);
        s.Sun(middle - 150, 690, 50, 0xffe0a0, 520);
        s.Peak(middle + 250, 590, 840, 420, 0xb8c4b0, 0x548894, 0.3f, 0xfff0d8);
        s.Peak(middle - 520, 600, 850, 380, 0x94b4a8, 0x548894);
        s.Hills(790, 830, 2, 0x78a89c, 0x448480, 8, pines: 84, dip: 70);
    }

    static void Gorge(Easel s)
    {
        s.Rock(0x40707c, 0x1c4458, 0.35f, -300, 815, -90, 802, 130, 802, 320, 820, 320, 1366, -300, 1366);
        foreach (var side in new[] { -1, 1 })
        {
            // Both walls are drawn as the right-hand one, lit from the gap between them.
            using var mirrored = s.At(side < 0 ? 20 : 30, 0, 0, side);
            for (var x = 150f; x < 760; x += s.Next(30, 62)) s.Pine(x, 800 - x * 0.12f, s.Next(90, 150) + x * 0.16f, 0x16484c, 0x54906c);
            s.Rock(side < 0 ? 0x5c8c8cu : 0xb0b494, 0x244c60, 0.3f,
                760, 690, 380, 740, 130, 775, 98, 800, 112, 930, 150, 1060, 240, 1110, 270, 1364, 760, 1372);
            s.Rock(side < 0 ? 0x48787cu : 0x84a08c, 0x163a4c, 0.12f,
                760, 900, 420, 950, 330, 1000, 320, 1160, 270, 1240, 262, 1390, 760, 1420);
            for (var x = 150f; x < 780; x += s.Next(50, 84)) s.Crown(x, 790 - x * 0.12f, s.Next(34, 60), 0x17504c, 0x74ac64);
            for (var x = 370f; x < 800; x += s.Next(60, 100)) s.Crown(x, 1030 - x * 0.17f, s.Next(54, 84), 0x0f4040, 0x4c9458);
        }
    }

    static void Cascade(Easel s)
    {
        s.Rock(0x5c8c90, 0x1c4054, 0.2f, -250, 1130, -170, 1112, -140, 1078, 150, 1078, 190, 1132, 270, 1140, 290, 1370, -270, 1370);
        s.Glow(0, 1500, 330, 0xd8fcf4, 0.5f, 0.8f);
        foreach (var (x, top, foot, half) in Falls) s.Fall(x, top, foot, half, 0xa0e4ec, 1.18f);
        s.Boulder(-150, 1104, 46, 0x6ca474, 0x1c4450);
        s.Boulder(172, 1116, 54, 0x84b478, 0x1c4450);
        for (var i = 0; i < 70; i++)
        {
            var ring = s.Next(0.3f, 1);
            var at = Outline.Heading(s.Next(5, 175)) * new Vector2(430, 190) * ring;
            s.Oval(at.X, 1372 + at.Y, s.Next(24, 80), 1.5f + ring * 1.5f, 0xffffff, 0.8f - ring * 0.65f);
        }
    }

    static void Banks(Easel s)
    {
        foreach (var (x, y, size) in new[] { (-620, 1470, 150), (640, 1490, 160), (-430, 1450, 110), (450, 1460, 116),
            (-300, 1425, 58), (322, 1432, 62), (-350, 1490, 40) })
        {
            s.Oval(x, y + 4, size * 1.25f, size * 0.12f, 0xd8fcf4, 0.3f);
            s.Boulder(x, y, size, 0x64987c, 0x143848);
        }
    }
}
