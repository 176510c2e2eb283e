/*
 * Paints landscapes in flower, one complete picture per method, on the Easel it is given. The
 * calls run from sky to foreground, and each covers what came before, so their order is the depth
 * of the scene. Lake scenes put sky and shore in a callback for the reflection and add floating or
 * overhanging plants afterwards. Positions are fixed picture coordinates, with Banner composed for
 * a far shorter picture than the others.
 */
namespace Tessel.Game;

/// <summary>Orchards, ponds and fields in flower.</summary>
static class BlossomRecipes
{
    public static void Petal(Easel s)
    {
        s.Lake(1260, 0x302458, () =>
        {
            s.Sky(1200, 0x30245c, 0x583878, 0x985488, 0xf0989c);
            s.Stars(500, 60);
            s.Moon(760, 720, 70);
            s.Peak(400, 850, 1240, 620, 0xa8709c, 0x604488, 0.35f, 0xf8d0dc);
            s.Crowns(s.Ridge(1250, 6, dip: 50), 40, 0xa85488, 0xc86c98, 0x844078);
        });
        s.Bough(-60, 470, 190, 6, 0x38204c, true, 0xf8b8d0, 0xe890b8, 0xffd8e4);
        s.Bough(1130, 250, 130, 150, 0x38204c, true, 0xf8b8d0, 0xe890b8, 0xffd8e4);
        s.Vignette(0x20183c, 0.3f, 0.5f);
        // Follows the vignette, so this dark foreground bough isn't shaded by it.
        s.Bough(1120, 1900, 130, -130, 0x180c24, true, 0xc880a8, 0xa86090);
        s.Drift(44, 24, 0xf8b8d0, 0xe890b8);
    }

    public static void Lily(Easel s)
    {
        s.Lake(980, 0x141c4c, () =>
        {
            s.Sky(940, 0x1c2058, 0x383c84, 0x645ca4, 0xb088bc);
            s.Stars(600);
            s.Moon(330, 540, 58);
            s.Hills(860, 950, 2, 0x6c60a0, 0x343470, 16, crowns: 50, dip: 70);
            s.Tree(950, 990, 470, 0x181c44, 0x202858, 0x44508c);
        });
        // Multiplying by 667 modulo 1160 scatters the pads without a random draw: x starts -40,
        // 627, 134, 801 and doesn't repeat within 26. The squared term spaces them out towards the
        // viewer, from y 1060 to about 1872, while their size grows from 40 to 155.
        for (var i = 0; i < 26; i++)
            s.LilyPad(i * 667 % 1160 - 40, 1060 + i * i * 1.3f, 40 + i * 4.6f, s.Pick([0x1c5464, 0x28686c, 0x18445c]));
        // Listed from far to near, with size taken from the distance below 700: about 46 at y 1120
        // and 120 at y 1790.
        foreach (var (x, y) in new[] { (850, 1120), (130, 1330), (960, 1560), (150, 1790) })
            s.Lily(x, y, (y - 700) * 0.11f, 0xf090c0);
        s.Vignette(0x141c4c, 0, 0.5f);
        s.Motes(700, 1600, 22, 0xfff0b0, 3, glow: true);
    }

    public static void Bloom(Easel s)
    {
        s.Sky(1100, 0x8c74b8, 0xd0a4cc, 0xf8c8cc, 0xffe8cc);
        s.Sun(800, 720, 58);
        s.Cumulus(240, 720, 600, 190, 0xfff0ec, 0xe0b0cc);
        s.Hills(1020, 1130, 2, 0xd0a8c4, 0xb884ac, crowns: 26);
        // Kept so that Meadow can strew its blossom over this same tilted ground.
        var orchard = s.Land(s.Ridge(1260, 24, tilt: 70), 0x74845c, rim: 0xd8d490);
        s.Meadow(orchard, 1500, 0xf8a8c4, 0xe878a4, 0xffe0e8);
        s.Tree(900, 1310, 380, 0x54304c, 0xd8709c, 0xffd0dc);
        s.Tree(130, 1340, 600, 0x54304c, 0xc86090, 0xffc8d8);
        s.Vignette(0x30244c, 0.25f, 0.75f);
        s.Blooms(460, 44, 0x24403c, 0xffd45a, 5, 0xc8709c, 0xd890b0, 0xb05088);
        s.Drift(26, 20, 0xffd8e4);
        s.Glaze(0xfae4dc);
    }

    public static void Field(Easel s)
    {
        s.Sky(1080, 0x7078c0, 0xb4a4d4, 0xf0c4c4, 0xffe4b4);
        s.Wisps(320, 800, 5, 0xfff0e0, 0.45f);
        s.Sun(620, 880, 66);
        s.Hills(1020, 1100, 2, 0xc8a8c4, 0x9c88b0, 28);
        s.Rows(600, 1140, 0x241c44, 0x54389c, 0xb890f0);
        // The tree and the cabin stand just below the top of the rows at 1140, so they have to
        // come after them.
        s.Tree(170, 1160, 300, 0x383450, 0x40546c, 0x94a080);
        s.Cabin(900, 1152, 46, 0xe8ccb8, 0xa85c58);
        s.Vignette(0x241c54, 0.25f, 0.5f);
        s.Glaze(0xfae4dc);
    }

    public static void Seed(Easel s)
    {
        s.Sky(1300, 0x30203c, 0x5c344c, 0xa05854, 0xf0a060);
        s.Stars(420, 50);
        s.Sun(330, 1130, 70, 0xffc078);
        s.Hills(1230, 1700, 4, 0xb06c58, 0x381e30, 40);
        s.Grass(560, 0x20121e, 0x643838, 190);
        s.Dandelion(900, 880, 170, 0x2c1824);
        s.Dandelion(90, 1560, 90, 0x2c1824);
        s.Dandelion(1010, 1590, 70, 0x2c1824);
        s.Vignette(0x20121e, 0, 0.5f);
        // The seeds stream up and to the left from beside the large dandelion, ending near x 69, y
        // 339. The vertical scatter grows with i, from 54 either way to 243, so the stream fans
        // out as it leaves.
        for (var i = 0; i < 22; i++)
            s.Seed(720 - i * 31 + s.Next(-40, 40), 780 - i * 21 + s.Next(-9, 9) * (6 + i), 44, s.Next(-130, -80));
    }

    public static void Banner(Easel s)
    {
        s.Sky(220, 0x7c4ca8, 0xd884b4, 0xffd8bc);
        s.Sun(540, 150, 34, reach: 260);
        s.Hills(185, 210, 2, 0xd098b8, 0xa878a8, 12);
        s.Meadow(s.Land(s.Ridge(240, 10), 0x446c5c, rim: 0xc8cc88), 420, 0xf8a8c4, 0xe878a4, 0xffe8ec);
        s.Tree(90, 300, 190, 0x54304c, 0xc86090, 0xffc8d8);
        s.Tree(950, 290, 170, 0x54304c, 0xc86090, 0xffc8d8);
        s.Blooms(170, 22, 0x24403c, 0xffd45a, 5, 0xf088b0, 0xffe0e8);
    }
}
