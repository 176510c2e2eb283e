/*
 * Composes five tall snow scenes and a low banner on the Easel it is given, with no state of its
 * own. Layers run from sky to foreground, and falling snow, where there is any, comes at or near
 * the end so that it lies over the rest. Bite and White work out the size of boulders and trunks
 * from their height on the page, which gives depth without a separate size for each.
 */
namespace Tessel.Game;

/// <summary>Snow, ice and northern lights.</summary>
static class WinterRecipes
{
    public static void Chill(Easel s)
    {
        s.Sky(1100, 0x10244c, 0x204478, 0x406ca0, 0x84a8cc);
        s.Stars(700);
        s.Moon(270, 440, 62);
        s.Range(800, 1120, 3, 0x7c9cc8, 0x385890, 0.5f);
        s.Hills(1150, 1230, 2, 0x4c70a4, 0x30548c, 20, pines: 100);
        s.Land(s.Ridge(1330, 30, tilt: -90), 0x6488bc, rim: 0xc8dcf4);
        s.Pine(1000, 1340, 400, 0x183460, 0xa4c4e8);
        s.Cabin(800, 1362, 84, 0x382c48, 0xd8e8fc);
        // This nearer slope comes after the pine and the cabin, which stand on the one before it
        // at 1340 and 1362, so whatever reached below its edge would be covered.
        s.Land(s.Ridge(1560, 50, tilt: 180), 0x44649c, rim: 0x98b8e0);
        s.Vignette(0x102048, 0, 0.6f);
        s.PineFrame(900, 440, 0x10244c, 0x5c7cb0);
        s.Motes(0, 1920, 120, 0xffffff);
    }

    public static void Bite(Easel s)
    {
        // Sky, northern lights and the far shore all belong to the scenery that Lake is given to
        // draw. The boulders stay outside it and lie in front.
        s.Lake(1220, 0x0c2444, () =>
        {
            s.Sky(1150, 0x0a1838, 0x103050, 0x184c64, 0x387c84);
            s.Stars(1000, 220);
            s.Aurora(520, -260, 340, 0x48e0c0);
            s.Aurora(760, 160, 380, 0x60f8a8);
            s.Range(880, 1200, 3, 0x6c9cb0, 0x1c4068, 0.6f);
            s.Pines(s.Land(s.Ridge(1216, 6, dip: 40), 0x0e2c44), 66, 0x0e2c44);
        });
        foreach (var (x, y) in new[] { (150, 1380), (930, 1460), (800, 1330), (60, 1700), (1010, 1800), (240, 1860) })
            s.Boulder(x, y, (y - 1150) * 0.24f, 0x5494ac, 0x1c4068);
    }

    public static void Flake(Easel s)
    {
        s.Sky(1400, 0x182c64, 0x284890, 0x4068ac, 0x7898cc);
        s.Glow(540, 900, 640, 0xb8d0f8, 0.3f);
        s.Hills(1180, 1420, 3, 0x6484bc, 0x34508c, 36, pines: 190);
        s.Land(s.Ridge(1600, 40, dip: 60), 0x4c68a4, rim: 0xb0c8f0);
        s.Vignette(0x142050, 0, 0.65f);
        s.Pine(10, 1940, 900, 0x182c5c, 0x7494cc);
        s.Pine(1070, 1940, 1020, 0x182c5c, 0x7494cc);
        s.Motes(0, 1920, 260, 0xffffff, 5);
        // Stepping by 667 and wrapping at 1080 scatters the flakes without chance: x runs 0, 667,
        // 254, 921, 508 and so on. The two numbers have no common factor, so none of the 16
        // columns repeats. Heights go evenly from 200 to 1520, and only size and the last value
        // are random.
        for (var i = 0; i < 16; i++) s.Snowflake(i * 667 % 1080, 200 + i * 88, s.Next(22, 74), s.Next(0.2f, 0.5f));
    }

    public static void White(Easel s)
    {
        s.Sky(1300, 0x1c3450, 0x34546c, 0x54788c, 0x8ca8b8);
        s.Woods(1150, 1300, 2, 0x6c8ca0, 0x4c6c84);
        s.Land(s.Ridge(1360, 26), 0x84a0b8, rim: 0xe0ecf4);
        // The deer stands on the far snow at 1370 and has to come before the nearer slope and the
        // trunks, which may then pass in front of it.
        s.Deer(850, 1370, 150, 0x243850);
        s.Land(s.Ridge(1560, 40, tilt: 120), 0x6484a4, rim: 0xc8dcec);
        foreach (var (x, foot) in new[] { (250, 1440), (720, 1400), (960, 1640), (130, 1680), (1070, 1900), (10, 1920) })
            s.Trunk(x, foot, (foot - 1130) * 0.1f, 0xc0d0dc, 0x243850);
        s.Vignette(0x142844, 0.5f, 0.75f);
        s.Motes(0, 1920, 200, 0xffffff, 5);
    }

    public static void Frost(Easel s)
    {
        s.Sky(1150, 0x4880b8, 0x84b4d8, 0xb8d8e8, 0xf4ece0);
        s.Sun(280, 820, 54, 0xfff4d8, 480);
        s.Hills(1080, 1180, 2, 0xb0cce0, 0x8cb0d0, 22, pines: 90);
        s.Land(s.Ridge(1230, 10), 0xa8c8e4, rim: 0xffffff);
        s.River(420, 1230, 560, 0xe8f4f8, 0x2c649c);
        foreach (var (x, y, size) in new[] { (110, 1290, 100), (880, 1380, 210) })
            foreach (var tip in s.Branch(x, y, size, -92, 0x4c6c98, 6).Where((_, i) => i % 2 == 0))
                s.Glint(tip.X, tip.Y, s.Next(6, 15), 0xffffff, 0.85f);
        s.Vignette(0x183870, 0.3f, 0.75f);
        s.Grass(380, 0x284878, 0x84a8d4, 90);
        s.Glaze(0xeeece0);
    }

    public static void Banner(Easel s)
    {
        s.Sky(280, 0x10204c, 0x204878, 0x5c94b4);
        s.Stars(220, 70);
        s.Aurora(150, -40, 130, 0x60f8c0);
        s.Range(150, 290, 4, 0x8cb0d4, 0x345890, 0.6f);
        s.Land(s.Ridge(320, 16), 0x7c9ccc, rim: 0xe0f0ff);
        s.PineFrame(320, 340, 0x14305c, 0xc0d8f4);
        s.Motes(0, 428, 70, 0xffffff, 3);
    }
}
