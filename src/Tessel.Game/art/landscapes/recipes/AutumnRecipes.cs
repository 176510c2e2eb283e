/*
 * Paints autumn landscapes, one complete picture per method, by calling drawing helpers on the
 * Easel it is given. Each works from back to front: sky and light first, then distant land, then
 * near ground, trees and falling leaves, with tints such as Vignette and Glaze laid over what is
 * already there. Positions are fixed picture coordinates, so moving a ground line means moving
 * what stands on it. Banner is laid out for a much shorter picture than the others, with its sky
 * set at 250 where theirs start at 1000 or more.
 */
namespace Tessel.Game;

/// <summary>Woods and lakes as the leaves turn.</summary>
static class AutumnRecipes
{
    public static void Fall(Easel s)
    {
        s.Sky(1150, 0x5c8ca0, 0xa4bcb4, 0xecd8a8, 0xffe4a8);
        s.Sun(760, 640, 56);
        s.Wisps(300, 560, 2, 0xffffff);
        s.Hills(980, 1220, 3, 0xd8bc94, 0xc88840, 36, crowns: 48);
        // Meadow takes the ground that Land returns, so the growth follows the ridge just painted.
        // The river comes afterwards, to cut through it.
        s.Meadow(s.Land(s.Ridge(1320, 16), 0x9c5c28, rim: 0xe8b050), 700, 0xe09830, 0xc05c20, 0x744020);
        s.River(600, 1320, 420, 0xf0d090, 0x8c5834, 150);
        s.Tree(960, 1400, 520, 0x48281c, 0xb86c20, 0xf8c848);
        s.Tree(90, 1520, 900, 0x48281c, 0xc07420, 0xffd458);
        s.Vignette(0x381c1c, 0.25f, 0.7f);
        s.Drift(36, 30, 0xf0b030, 0xe08428);
        s.Glaze(0xfce8c8);
    }

    public static void Bark(Easel s)
    {
        s.Sky(1250, 0xc8b060, 0xe8d490, 0xf8ecc0, 0xe8d498);
        s.Woods(1120, 1300, 3, 0xdcc888, 0xa89050);
        s.Meadow(s.Land(s.Ridge(1380, 22), 0x846028, rim: 0xe0b448), 800, 0xe8b838, 0xb88028, 0x5c4420);
        // Ordered by foot so that nearer trunks cover farther ones. Thickness grows with the
        // distance below 1100: a foot at 1420 gives about 37, one at 1940 about 97.
        foreach (var (x, foot) in new[] { (300, 1420), (790, 1450), (170, 1600), (930, 1660), (30, 1900), (1060, 1940) })
            s.Trunk(x, foot, (foot - 1100) * 0.115f, 0xf4ecdc, 0x483828);
        s.Canopy(90, 170, 0x94701c, 0xe8bc38, 130);
        s.Vignette(0x34240c, 0.45f, 0.72f);
        s.Drift(30, 26, 0xf0c038);
        s.Glaze(0xfce8c8);
    }

    public static void Red(Easel s)
    {
        // What is painted in this callback is reflected; the boughs and crowns that follow are
        // foreground and stay out of the water.
        s.Lake(1230, 0x1c3c54, () =>
        {
            s.Sky(1150, 0x4884a4, 0x84b4c4, 0xbcd8d8, 0xf0ecdc);
            s.Peak(620, 720, 1180, 640, 0xa8bccc, 0x6888ac, 0.35f);
            s.Crowns(s.Ridge(1160, 14, dip: 70), 44, 0xc88878, 0xd8a484);
            s.Land(s.Ridge(1180, 4), 0x74303c);
            s.Crowns(s.Ridge(1216, 6, dip: 50), 52, 0xa82c2c, 0xc8442c, 0x842430);
        });
        s.Bough(1140, 280, 170, 160, 0x38181c, false, 0xb82428, 0xd83830, 0x8c1c28);
        s.Bough(-60, 230, 130, 30, 0x38181c, false, 0xb82428, 0xd83830, 0x8c1c28);
        s.Vignette(0x1c2038, 0.3f, 0.55f);
        s.Crown(0, 1820, 260, 0x481424, 0xa82c2c);
        s.Crown(1090, 1880, 230, 0x481424, 0xa82c2c);
        s.Glaze(0xe0e9f2);
    }

    public static void Vivid(Easel s)
    {
        s.Sky(1000, 0x142450, 0x244478, 0x4c6094, 0xc88c90);
        s.Stars(520, 90);
        s.Moon(800, 560, 78);
        s.Wisps(600, 780, 2, 0xf0c0b8, 0.3f);
        s.Range(780, 1040, 3, 0x8c78a0, 0x444880);
        for (var i = 0; i < 12; i++)
        {
            // The rows drift apart as they come nearer: the first gap is about 47, the last about
            // 115, and row 11 sits at 1935. The tilt flips after every three rows, so the slopes
            // interlock.
            var ridge = s.Ridge(1040 + i * (44 + i * 3.4f), 14, tilt: i / 3 % 2 == 0 ? 90 : -60, dip: 50);
            if (i % 3 == 0) s.Pines(ridge, 80 + i * 13, 0x203c4c);
            s.Crowns(x => ridge(x) + 20, 30 + i * 7, 0xa82c40, 0xc88428, 0x84285c, 0xb84c28, 0x8c3030);
            s.Land(x => ridge(x) + 34 + i * 2, 0x541c38);
            // Each pass of fog also covers the rows behind it, so the farthest gather the most. It
            // fades to 0.01 at row 6, and the clamp keeps it at zero from row 7 on.
            s.Fog(900, 140, MathF.Max(0, 0.16f - i * 0.025f));
        }
        s.Veil(1000, 1920, 0x1c1030, 0, 0.8f);
    }

    public static void Cover(Easel s)
    {
        s.Sky(1300, 0x2c2038, 0x40405c, 0x586880, 0x9c9498);
        // Comes before the woods, so that the trunks stand dark against it.
        s.Glow(540, 1000, 560, 0xffd8a0, 0.5f);
        s.Woods(1150, 1400, 4, 0x747484, 0x2c1c2c);
        s.Meadow(s.Land(s.Ridge(1440, 14), 0x44202c, rim: 0x98482c), 900, 0x9c3828, 0xb86028, 0x64242c);
        s.River(540, 1436, 460, 0xb88868, 0x44282c, 90);
        s.Canopy(170, 430, 0x481428, 0xa03430);
        s.Vignette(0x1c0c1c, 0.3f, 0.6f);
        s.Drift(30, 28, 0xc04830, 0xd88030);
    }

    public static void Banner(Easel s)
    {
        s.Sky(250, 0x9c3c30, 0xe08444, 0xffd894);
        s.Sun(560, 140, 34, reach: 260);
        s.Hills(200, 260, 2, 0xd89868, 0xb8643c, 16, crowns: 26);
        s.Crowns(s.Ridge(340, 12, dip: 30), 44, 0xb83028, 0xe09028, 0xc85424);
        s.Land(s.Ridge(380, 10), 0x5c2420);
        s.Tree(60, 410, 290, 0x381818, 0x9c2824, 0xf08030);
        s.Tree(980, 410, 270, 0x381818, 0xb86018, 0xf8c040);
        s.Drift(16, 18, 0xf8c040, 0xd84828);
    }
}
