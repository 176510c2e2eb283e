/*
 * Paints red-rock landscapes, one complete picture per method, on the Easel it is given. Distant
 * stone goes down first and each nearer layer of ground is laid over the feet of what stands
 * behind it, so the foot heights and the ground lines have to be changed together. Light is a
 * setting on the Easel that stays in force between calls, and one scene switches it partway
 * through. Positions are fixed picture coordinates, with Banner composed for a much shorter
 * picture.
 */
namespace Tessel.Game;

/// <summary>Mesas, arches and pillars of red stone.</summary>
static class CanyonRecipes
{
    public static void Ravine(Easel s)
    {
        s.Sky(1150, 0x282458, 0x54387c, 0xa8547c, 0xf89868);
        s.Stars(450, 70);
        s.Sun(560, 900, 46, 0xffb878, 420);
        s.Mesa(400, 960, 1200, 110, 0xc8687c, 0x9c5078);
        // The canyon floor starts at 1180, above the mesa's foot at 1200, so the joint is hidden.
        s.Band(1180, 1920, Color.Rgb(0xa8506c), Color.Rgb(0x301634));
        s.River(560, 1180, 300, 0xffb488, 0x4c3c84, 130);
        // After the haze figure the numbers are x, y pairs tracing the outline. This wall and the
        // next stand to the right, the nearer one second so that it overlaps.
        s.Rock(0xe07c64, 0x8c4068, 0.5f, 1120, 700, 800, 720, 740, 860, 690, 890, 670, 1120, 600, 1240, 1120, 1300);
        s.Rock(0xc85c50, 0x642850, 0.2f, 1120, 420, 950, 450, 900, 720, 830, 780, 820, 1200, 720, 1480, 1120, 1620);
        // The left wall faces right, towards the sun at x 560, so the light side is flipped for
        // these two rocks.
        s.Light = 1;
        s.Rock(0xe07c64, 0x7c3860, 0.45f, -40, 620, 250, 640, 290, 820, 360, 860, 390, 1150, 470, 1290, -40, 1380);
        s.Rock(0xb85048, 0x4c1e44, 0, -40, 300, 110, 340, 140, 660, 210, 740, 200, 1250, 290, 1500, 400, 1960, -40, 1960);
        // Must be set back before the last rock, which stands on the right and faces left. The
        // setting would otherwise carry over to it.
        s.Light = -1;
        s.Rock(0x843444, 0x38163a, 0, 1120, 1180, 980, 1240, 930, 1560, 760, 1960, 1120, 1960);
        s.Vignette(0x201030, 0.1f, 0.5f);
    }

    public static void Pass(Easel s)
    {
        s.Sky(1120, 0x142c50, 0x24507c, 0x64749c, 0xf8a078);
        s.Stars(600);
        s.Moon(560, 430, 54);
        s.Wisps(680, 900, 3, 0xffb898);
        s.Mesa(560, 1020, 1170, 50, 0xd08c84, 0x9c6c88);
        // Separates far from near: it covers the foot of the distant mesa, while the two large
        // ones that follow stand on top of it.
        s.Band(1160, 1920, Color.Rgb(0xc0705c), Color.Rgb(0x3c1c34));
        s.Mesa(900, 740, 1220, 150, 0xe08058, 0x743c5c, 0.3f);
        s.Mesa(90, 660, 1250, 170, 0xd87450, 0x60304c, 0.15f);
        s.River(620, 1260, 420, 0xe8a078, 0x6c3844, 150);
        s.Land(s.Ridge(1900, 20, 0.6f, dip: 230), 0x281228);
        s.Cactus(110, 1760, 400, 0x281228);
        s.Cactus(930, 1440, 150, 0x4c2438);
        s.Cactus(990, 1790, 260, 0x281228);
    }

    public static void Arch(Easel s)
    {
        s.Sky(1200, 0x347cc4, 0x68acdc, 0x9ccce8, 0xf4dcc8);
        s.Cumulus(850, 520, 520, 170, 0xffffff, 0xa8c4e8);
        s.Cumulus(420, 1060, 620, 220, 0xffffff, 0xd8d0dc);
        s.Mesa(620, 1090, 1270, 80, 0xe8b09c, 0xb090a8);
        s.Hills(1260, 1330, 2, 0xd89c84, 0xc87c5c, 12, rough: 0.8f);
        s.Arch(560, 600, 1440, 470, 0xf8a868, 0xbc5c48);
        // Laid after the arch and at about 1420, so that it buries the feet, which reach down to
        // 1440.
        s.Land(s.Ridge(1420, 22, 0.3f), 0xa84c38, rim: 0xe88c54);
        s.Land(s.Ridge(1660, 40, 0.3f, 160), 0x7c3430, rim: 0xc06040);
        s.Cactus(200, 1470, 110, 0x4c4c38);
        s.Boulder(860, 1480, 50, 0xe08850, 0x843c34);
        s.Boulder(90, 1640, 120, 0xc86844, 0x5c2830);
        s.Boulder(980, 1820, 160, 0xb85c40, 0x4c2030);
        s.Vignette(0x301c40, 0.2f, 0.45f);
        s.Glaze(0xeeece0);
    }

    public static void Cliff(Easel s)
    {
        s.Sky(1100, 0x3484b4, 0x6cb4d0, 0xa8d0dc, 0xf8d8c0);
        s.Sun(210, 560, 50, 0xfff0d8, 420);
        s.Wisps(300, 800, 4, 0xffffff);
        s.Mesa(120, 1000, 1160, 130, 0xe0b4a8, 0xb098b4);
        s.Mesa(480, 1040, 1180, 90, 0xe0b4a8, 0xb098b4);
        s.Band(1150, 1920, Color.Rgb(0xe0ac94), Color.Rgb(0x70383c));
        s.River(300, 1150, 300, 0xd8ecec, 0x2c7494, 170);
        // This near mesa comes after the river so that it hides part of the water and the far
        // bank.
        s.Mesa(-90, 1240, 1500, 110, 0xe08c64, 0x984c4c, 0);
        s.Rock(0xf8bc94, 0xc88478, 0.6f, 1120, 800, 640, 820, 600, 1000, 560, 1040, 550, 1250, 440, 1380, 1120, 1420);
        // Painted before the rock it grows on. At x 850 that rock's top edge lies near y 597, so
        // about 25 of the trunk's foot disappears behind it.
        s.Tree(850, 622, 170, 0x54342c, 0x3c6448, 0x7c9c54);
        s.Rock(0xf8a464, 0xac5044, 0, 1120, 570, 720, 610, 700, 680, 790, 790, 770, 1100, 700, 1200, 720, 1560, 520, 1960, 1120,
            1960);
        s.Birds(330, 760, 0x5c4c64, 3);
        s.Vignette(0x301c40, 0.2f, 0.6f);
        s.Glaze(0xeeece0);
    }

    public static void Pillar(Easel s)
    {
        s.Sky(1250, 0x1c1848, 0x3c2868, 0x803c74, 0xe87060);
        s.Stars(800, 220);
        s.Moon(330, 520, 92);
        // Far pillars end at 1340, and the hills from 1320 cover their feet. The later ones repeat
        // the trick: feet at 1500 and 1540 meet land at 1500, and the nearest, at 1800, meets land
        // at 1760. The last figure drops from 0.7 to 0 as they come closer.
        foreach (var (x, top) in new[] { (60, 980), (330, 1020), (470, 900), (640, 1060), (1020, 940) })
            s.Pillar(x, top, 1340, 42, 0xb85c70, 0x843c6c, 0.7f);
        s.Hills(1320, 1400, 2, 0x9c446c, 0x74305c, 18, rough: 0.7f);
        s.Pillar(690, 760, 1500, 62, 0xd86c5c, 0x642c58, 0.25f);
        s.Pillar(160, 780, 1540, 74, 0xd86c5c, 0x5c2854, 0.2f);
        s.Land(s.Ridge(1500, 24, 0.5f), 0x4c2048, rim: 0x9c4458);
        s.Pillar(930, 440, 1800, 112, 0xc05850, 0x401c44, 0);
        s.Land(s.Ridge(1760, 30, 0.6f, dip: 60), 0x24122e);
        s.Cactus(120, 1760, 230, 0x24122e);
    }

    public static void Banner(Easel s)
    {
        s.Sky(300, 0x7c3060, 0xd86050, 0xffb870);
        s.Sun(480, 160, 36, 0xffd090, 280);
        s.Mesa(640, 170, 310, 50, 0xe08868, 0xb05c60);
        // The ground begins 14 above the far mesa's foot at 310 to hide it; the nearer mesa and
        // arch are painted over this ground.
        s.Band(296, 428, Color.Rgb(0xc86448), Color.Rgb(0x5c2430));
        s.Mesa(170, 125, 340, 90, 0xe87c4c, 0x84343c, 0.1f);
        s.Arch(890, 120, 380, 130, 0xe87c4c, 0x782c38);
        s.Land(s.Ridge(385, 10, 0.6f), 0x481c2c);
        s.Cactus(36, 400, 150, 0x381424);
    }
}
