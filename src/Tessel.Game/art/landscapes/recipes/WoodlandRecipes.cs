/*
 * Composes five tall woodland scenes and a low banner through calls on one Easel, from the sky to
 * the trees or ferns in front. Most layers are plain calls with fixed numbers, but Dew hangs drops
 * on the blades that Grass returns, and Fog builds its ranks of trees in a loop. Order matters
 * throughout, since later layers cover earlier ones. No state is kept between calls.
 */
namespace Tessel.Game;

/// <summary>Pine woods, glades and forest streams.</summary>
static class WoodlandRecipes
{
    public static void Pine(Easel s)
    {
        s.Sky(1000, 0x2c7ca0, 0x5ca8c0, 0x9cccd0, 0xe4ecd0);
        s.Sun(850, 470, 52);
        s.Wisps(300, 620, 3, 0xffffff);
        s.Peak(380, 560, 1050, 620, 0xa4c0c4, 0x5488a4, 0.3f);
        s.Haze = 0xb8dcd0;
        s.Hills(1000, 1720, 6, 0x6ca8a8, 0x12484c, 42, pines: 230, dip: 60);
        s.PineFrame(1150, 950, 0x0a3034, 0x2c6c58);
        s.Vignette(0x0a3848, 0.25f, 0.35f);
        s.Glaze(0xeeece0);
    }

    public static void Dew(Easel s)
    {
        s.Sky(1250, 0x0e3444, 0x1c5460, 0x387c7c, 0x84b49c);
        s.Glow(720, 820, 700, 0xe8f0b0, 0.4f);
        s.Woods(1130, 1380, 3, 0x4c8c84, 0x1a4c54);
        s.Rays(980, -200, 98, 130, 5, 0xf0f8c8, 2000);
        s.Land(s.Ridge(1560, 30, dip: 60), 0x10383e, rim: 0x3c7c64);
        s.Fern(0, 1720, 520, -60, 0x0c3438, 0x287058);
        s.Fern(1090, 1760, 520, -115, 0x0c3438, 0x287058);
        // Grass draws the blades and returns their tips. Every other tip is taken, counted before
        // the height test, and tips at 1640 or lower on the page get no drop.
        foreach (var tip in s.Grass(620, 0x06202a, 0x247060, 120).Where((tip, i) => i % 2 == 0 && tip.Y < 1640))
        {
            // A drop is a glow, a body and a highlight, in that order so that the highlight stays
            // on top. For a tip at 300, 1500 the body is centred at 300, 1508 and the highlight
            // lies at 302, 1505, a little up and to the right.
            s.Glow(tip.X, tip.Y + 8, 34, 0xd8fff4, 0.4f);
            s.Oval(tip.X, tip.Y + 8, 7, 9, 0xb8f0ec, 0.75f);
            s.Dot(tip.X + 2, tip.Y + 5, 2.6f, 0xffffff);
        }
        s.Motes(500, 1500, 30, 0xe8ffd8, 3, glow: true);
    }

    public static void Flow(Easel s)
    {
        s.Sky(1000, 0x12304c, 0x205070, 0x447c90, 0xa8c4b4);
        s.Stars(400, 60);
        s.Moon(820, 420, 46, crescent: true);
        s.Wisps(560, 760, 2, 0xd8ecf0, 0.25f);
        s.Range(690, 1020, 3, 0x6c98a4, 0x2c5878, 0.22f);
        s.Haze = 0x74a4a4;
        s.Hills(1030, 1130, 2, 0x40747c, 0x28585c, 12, pines: 90, dip: 110);
        // The upper colour repeats the last colour of the hills above, so the ground goes on from
        // them without an edge.
        s.Band(1170, 1920, Color.Rgb(0x28585c), Color.Rgb(0x0c2c34));
        s.River(540, 1140, 620, 0xa8d4d0, 0x1c5878);
        foreach (var (x, y) in new[] { (200, 1250), (900, 1270), (110, 1360), (990, 1400), (830, 1330) })
            s.Pine(x, y, y - 1000, 0x123c44, 0x346c68);
        s.Boulder(900, 1700, 90, 0x4c7880, 0x143440);
        s.Boulder(210, 1560, 56, 0x4c7880, 0x143440);
        s.PineFrame(980, 1080, 0x08202a, 0x184848);
    }

    public static void Fog(Easel s)
    {
        s.Sky(900, 0x1c3448, 0x385468, 0x6c8894);
        s.Sun(330, 470, 56, 0xb8ccd0, 420);
        // Six ranks from far to near, with ridges at 700, 915 and so on down to 1775. The 5 in the
        // mix is the number of ranks less one; change them together, or the weight no longer ends
        // at 1.
        for (var i = 0; i < 6; i++)
        {
            var (color, y) = (Easel.Mix(0x4c6c7c, 0x0c2430, i / 5f), 700 + i * 215);
            // The ridge is kept in a variable because trees and ground must follow the same line.
            // The tilt changes sign from rank to rank so that the slopes cross.
            var ridge = s.Ridge(y, 40, tilt: i % 2 == 0 ? -300 : 260);
            s.Pines(ridge, 70 + i * 46, color);
            s.Land(ridge, color);
            // Mist closes each pass, so it dims the rank just drawn while the next one stands
            // clear before it. Its strength falls from 0.62 to 0.12 and would drop below zero from
            // an eighth rank on.
            s.Mist(y + 110, 190, 0.62f - i * 0.1f, 0x8ca8b0);
        }
        s.Birds(700, 420, 0x1c3040);
    }

    public static void Life(Easel s)
    {
        s.Sky(1200, 0x8cb47c, 0xc4d494, 0xf0e8b0, 0xe0e0a0);
        s.Glow(520, 700, 640, 0xfff8d0, 0.6f);
        s.Woods(1120, 1400, 4, 0xb4c890, 0x3c6844);
        s.Rays(300, -100, 58, 98, 5, 0xfffce0, 1900);
        s.Canopy(110, 200, 0x285838, 0x6c9c48);
        // Meadow works on the result of Land, so the ground is there before its flowers and grass.
        // The deer follows, standing 10 below the ridge line.
        s.Meadow(s.Land(s.Ridge(1470, 24), 0x2c5c3c, rim: 0x98b458), 350, 0xe8e8a0, 0x6c9c50);
        s.Deer(820, 1480, 200, 0x1c3c2c);
        s.Vignette(0x0c3024, 0.3f, 0.6f);
        s.Fern(0, 1900, 470, -55, 0x0c2c24, 0x306c3c);
        s.Fern(1080, 1920, 420, -120, 0x0c2c24, 0x306c3c);
        s.Glaze(0xe4eed4);
    }

    public static void Banner(Easel s)
    {
        s.Sky(260, 0x1c6070, 0x5ca09c, 0xd8e8b8);
        s.Sun(520, 130, 32, reach: 260);
        s.Range(110, 250, 3, 0x94b8ac, 0x447c88, 0.25f);
        s.Hills(230, 410, 4, 0x5c9888, 0x14483c, 16, pines: 90, dip: 30);
        s.PineFrame(340, 320, 0x0a3028, 0x2c6c48);
    }
}
