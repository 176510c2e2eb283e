/*
 * Composes five tall seaside scenes and a low banner on the Easel it is given, keeping no state
 * between calls. In each method the height passed to Sky is passed again to Sea, so that the two
 * meet in one horizon, and Glitter, where it is used, starts there too. A horizon can therefore
 * only be moved by changing these numbers together. Distant peaks come before the sea, and the
 * shore and its plants after it.
 */
namespace Tessel.Game;

/// <summary>Beaches, palms and the open sea.</summary>
static class IslesRecipes
{
    public static void Shore(Easel s)
    {
        s.Sky(940, 0x14285c, 0x284c88, 0x6c6ca0, 0xf0a08c);
        s.Stars(480, 80);
        s.Wisps(560, 800, 4, 0xffc0a8);
        s.Sun(330, 900, 58, 0xffc090, 420);
        s.Peak(930, 790, 950, 330, 0x84709c, 0x444880);
        s.Sea(940, 0x5878a8, 0x0c4c6c);
        s.Glitter(330, 940, 420, 0xffd0a8);
        s.Sailboat(700, 990, 70, 0x20284c, 0xf8dcd0);
        s.Surf(1560, -320, 0x38a8b0, 0x9c7874);
        s.Boulder(980, 1520, 110, 0x846880, 0x282848);
        s.Boulder(860, 1550, 50, 0x846880, 0x282848);
        s.Vignette(0x141c44, 0, 0.7f);
    }

    public static void Frond(Easel s)
    {
        s.Sky(1100, 0x0c3c5c, 0x146480, 0x2c8c9c, 0x8cccc0);
        s.Cumulus(640, 1080, 760, 260, 0xd8f0e4, 0x64b0b4);
        s.Peak(300, 950, 1110, 300, 0x48988c, 0x1c6478);
        s.Sea(1100, 0x28a0ac, 0x083c58);
        s.Glitter(660, 1100, 300, 0xe0fff4);
        // Each pair gives one frond on the left and its mirror image on the right: 180 - angle
        // turns it round, and -50 and 1130 lie equally far from the middle, 540. The right one
        // hangs 70 lower so that the sides do not match exactly. For (120, 8) the right frond
        // starts at 190 with angle 172.
        foreach (var (y, angle) in new[] { (-20, 40), (120, 8), (330, 22), (1750, -48), (1900, -35) })
        {
            s.Frond(-50, y, s.Next(520, 680), angle, Easel.Mix(0x0c5050, 0x188060, s.Next()), 0.3f);
            s.Frond(1130, y + 70, s.Next(480, 620), 180 - angle, Easel.Mix(0x0c5050, 0x188060, s.Next()), 0.3f);
        }
    }

    public static void Palm(Easel s)
    {
        s.Sky(1150, 0x281c5c, 0x58287c, 0xb0407c, 0xff8860);
        s.Stars(420, 60);
        s.Sun(600, 960, 120, 0xffa868);
        s.Wisps(620, 1040, 5, 0xff9c88);
        s.Sea(1150, 0xb8507c, 0x201850);
        s.Glitter(600, 1150, 520, 0xffc088);
        s.Palm(40, 1760, 1200, 210, 0x38185c, 0x54246c);
        s.Palm(90, 1760, 640, -10, 0x38185c);
        s.Palm(1060, 1820, 1020, -130, 0x38185c, 0x54246c);
        s.Vignette(0x160e30, 0, 0.7f);
        // The ground comes last because the palms stand at 1760 and 1820, on or below this ridge;
        // laid earlier, it would leave their feet showing.
        s.Land(s.Ridge(1760, 20, tilt: 160, dip: 110), 0x160e30);
    }

    public static void Beach(Easel s)
    {
        s.Sky(1000, 0x0c3c94, 0x145cb4, 0x2c84cc, 0x84c8e4);
        s.Cumulus(260, 980, 720, 250, 0xf4fcff, 0x74b0dc);
        s.Cumulus(880, 990, 420, 120, 0xf4fcff, 0x74b0dc);
        s.Sea(1000, 0x1064a8, 0x0c98a4);
        s.Sailboat(150, 1060, 90, 0x143460, 0xffffff);
        s.Surf(1640, 220, 0x30c4c0, 0xe0b47c);
        s.Veil(1560, 1920, 0x84483c, 0, 0.85f);
        s.Palm(1070, 1930, 1300, -190, 0x143c3c, 0x2c8450);
        s.Fern(0, 1930, 400, -55, 0x103434, 0x287048);
    }

    public static void Coast(Easel s)
    {
        s.Sky(1080, 0x102448, 0x1c4470, 0x44709c, 0xc0a8b0);
        s.Stars(700);
        s.Wisps(640, 920, 3, 0xf0d0d0, 0.3f);
        s.Sea(1080, 0x44749c, 0x0c2444);
        s.Rock(0x8c88a8, 0x586088, 0.4f, 1120, 940, 620, 980, 560, 1040, 470, 1110, 1120, 1120);
        // The lighthouse stands between two cliffs. The nearer one, drawn next, has its upper edge
        // at about 841 where x is 860, so it hides the foot of the tower at 860.
        s.Lighthouse(860, 860, 330);
        s.Rock(0x747498, 0x242c54, 0, 1120, 810, 740, 855, 700, 960, 720, 1100, 640, 1300, 590, 1380, 1120, 1440);
        s.Pillar(170, 1080, 1340, 44, 0x747498, 0x283058, 0);
        s.Foam(170, 1346, 90);
        // The division by ten lets the foam follow the sloping foot of the cliff, which runs from
        // 590, 1380 to 1120, 1440. It gives 1396, 1416 and 1434, a few units below that edge.
        foreach (var x in new[] { 660, 860, 1040 }) s.Foam(x, 1330 + x / 10, 110);
        s.Birds(240, 820, 0xe8ecf8, 4);
        // The two veils meet at 1360 with the same strength, 0.35, so no seam shows. The boulders
        // come after them and keep their own colours.
        s.Veil(1200, 1360, 0x0c2444, 0, 0.35f);
        s.Veil(1360, 1920, 0x0c2444, 0.35f, 0.6f);
        s.Boulder(60, 1900, 260, 0x384468, 0x101830);
        s.Boulder(1000, 1940, 220, 0x384468, 0x101830);
    }

    public static void Banner(Easel s)
    {
        s.Sky(210, 0x105cb0, 0x389cd8, 0xb0e4ec);
        s.Cumulus(560, 205, 380, 110, 0xffffff, 0x90c8e8);
        s.Peak(250, 140, 215, 170, 0x58ac94, 0x24748c);
        s.Sea(210, 0x1488c0, 0x20c8c0);
        s.Sailboat(720, 226, 60, 0x143460, 0xffffff);
        s.Land(s.Ridge(396, 8, dip: 50), 0xe0c088, rim: 0xfff8e0);
        s.Palm(10, 420, 240, 60, 0x14483c, 0x2c8c50);
        s.Palm(1020, 420, 250, -60, 0x14483c, 0x2c8c50);
    }
}
