/*
 * Composes five tall sky scenes and a low banner, one Easel call after another, with no state of
 * its own. Sky opens each method, and clouds, peaks and balloons follow in the order in which they
 * should overlap. Wind, Rays, Dusk and Sun close with Vignette and then Glaze; Cloud and Banner
 * use neither.
 */
namespace Tessel.Game;

/// <summary>Skies, and the country above the clouds.</summary>
static class HighAirRecipes
{
    public static void Wind(Easel s)
    {
        s.Sky(1300, 0x2c80c4, 0x60b0e0, 0xa0d4ec, 0xe0f0f0);
        s.Wisps(240, 900, 7, 0xffffff, 0.45f, -14);
        s.Cumulus(760, 1240, 900, 400, 0xffffff, 0xa4c8e4);
        s.Balloon(190, 700, 76, 0xf06c5c, 0xfff0d8);
        s.Balloon(900, 470, 40, 0xf8b848, 0xfff0d8);
        s.Hills(1260, 1360, 2, 0x84b8c4, 0x549c9c);
        s.Land(s.Ridge(1500, 50, tilt: 200), 0x2c7c7c, rim: 0x8cc89c);
        s.Land(s.Ridge(1720, 40, tilt: -160), 0x185464, rim: 0x4c9c88);
        s.Grass(340, 0x0c3850, 0x2c7c7c);
        s.Vignette(0x103c74, 0.2f, 0.3f);
        s.Glaze(0xe0e9f2);
    }

    public static void Rays(Easel s)
    {
        s.Sky(1300, 0x3c78a8, 0x74a4c8, 0x9cb4c4, 0xe8c8a0);
        s.Sun(700, 480, 60, 0xfff0c0);
        s.Hills(1060, 1400, 4, 0x8ca0b8, 0x64849c, 44, rough: 0.8f);
        // Both fans start at the sun's own point, 700 by 480, so the three calls must move
        // together. The second fan, from 60 to 135, lies inside the first, from 45 to 150, which
        // strengthens the middle. The clouds come afterwards so that they lie over the rays.
        s.Rays(700, 480, 45, 150, 7, 0xfff8d8, 1500);
        s.Rays(700, 480, 60, 135, 6, 0xfff0c0, 1200);
        s.Cumulus(930, 680, 640, 230, 0xfff4d8, 0xa8acc4);
        s.Cumulus(240, 620, 720, 280, 0xfff4d8, 0x9ca8c4);
        s.Haze = 0x9cb0b8;
        s.Hills(1540, 1790, 2, 0x3c5c80, 0x1c3054, 46, rough: 0.4f, pines: 80, dip: 60);
        s.Vignette(0x183060, 0.25f, 0.25f);
        s.Glaze(0xeeece0);
    }

    public static void Dusk(Easel s)
    {
        s.Sky(1200, 0x5c68a8, 0xc494b0, 0xf8b0a0, 0xffd49c);
        s.Stars(320, 40);
        s.Wisps(360, 860, 6, 0xffe0c8, 0.45f, -5);
        s.Sun(300, 900, 84, 0xffd8a0);
        s.Peak(830, 830, 1250, 430, 0xe8a098, 0x84649c);
        // The peak above reaches down to 1250 and the cloud sea starts at 1170, so the mountain's
        // foot sinks 80 into the clouds. It has to be drawn before them for that.
        s.CloudSea(1170, 6, 0xffd8b8, 0xc4809c, 0x383070);
        s.Birds(640, 660, 0x6c4c7c, 6);
        s.Vignette(0x282860, 0.25f, 0.4f);
        s.Glaze(0xfae4dc);
    }

    public static void Cloud(Easel s)
    {
        s.Sky(1250, 0x0e2444, 0x184468, 0x286884, 0x5c9ca8);
        s.Stars(900, 220);
        s.Moon(790, 420, 72);
        s.Cumulus(170, 1260, 900, 660, 0xa4ccd4, 0x306484);
        s.Cumulus(950, 1260, 640, 380, 0xb4d8dc, 0x387090);
        s.Wisps(480, 640, 2, 0xc8e8f0, 0.22f);
        s.CloudSea(1200, 6, 0xa4ccd4, 0x306080, 0x0c1c3c);
    }

    public static void Sun(Easel s)
    {
        s.Sky(1200, 0xd87c48, 0xf4a858, 0xffcc7c, 0xffe4a8);
        // The span from 0 to 360 sends rays right round the sun instead of in a fan. They come
        // before the sun, which shares their centre, so that its disc covers the point where they
        // meet.
        s.Rays(540, 680, 0, 360, 18, 0xfff8e0, 1150);
        s.Sun(540, 680, 130, 0xffecb0, 640);
        s.Cumulus(60, 1200, 700, 420, 0xfff0cc, 0xf0a878);
        s.Cumulus(1040, 1200, 640, 340, 0xfff0cc, 0xf0a878);
        s.CloudSea(1170, 6, 0xffecc0, 0xe08c68, 0x6c3458);
        s.Balloon(880, 520, 44, 0xd85450, 0xfff0d8);
        s.Vignette(0x642c48, 0.35f, 0.45f);
        s.Glaze(0xfce8c8);
    }

    public static void Banner(Easel s)
    {
        s.Sky(300, 0x4440a0, 0x9070c8, 0xffc0b8);
        s.Sun(620, 190, 40, 0xffd8c0, 280);
        s.Cumulus(150, 300, 460, 180, 0xffe0dc, 0xa888c8);
        s.Cumulus(940, 300, 380, 160, 0xffe0dc, 0xa888c8);
        s.Balloon(500, 110, 30, 0xf06c6c, 0xfff0d8);
        s.CloudSea(270, 4, 0xffdcd4, 0xa07cc0, 0x4c3c90);
    }
}
