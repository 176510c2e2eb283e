/*
 * Composes five tall rain forest scenes and a low banner through calls on one Easel, working from
 * the sky to the leaves at the front. Loops place the repeated plants, and several of them work
 * out size, colour or position from the rank or height, so that near plants differ from far ones.
 * Random sizes and gaps come from the easel's Next, and nothing is kept here between calls.
 */
namespace Tessel.Game;

/// <summary>Rain forest, from its floor to its mountains.</summary>
static class JungleRecipes
{
    public static void Vine(Easel s)
    {
        s.Sky(1400, 0x0c2c3c, 0x184c5c, 0x2c7078, 0x4c9090);
        s.Glow(560, 860, 600, 0xa8e0c8, 0.35f);
        s.Woods(1240, 1620, 4, 0x387c80, 0x0a2830);
        s.Liana(-100, 760, 520, 0x103840);
        s.Liana(380, 1240, 700, 0x0c3038);
        foreach (var (x, length) in new[] { (50, 1250), (170, 800), (330, 420), (760, 340), (900, 900), (1030, 1300) })
            s.Vine(x, length, 0x0c3c3c, 0x388c64);
        s.Canopy(20, 120, 0x06202a, 0x124840, 120);
        s.Leaves(20, 1930, 520, -58, 0x06282c, 0x20705c);
        s.Leaves(1070, 1940, 480, -122, 0x06282c, 0x20705c);
        s.Motes(600, 1600, 30, 0xe8ffa8, 3, glow: true);
    }

    public static void Thick(Easel s)
    {
        s.Sky(1300, 0x78b0a8, 0xacd0c0, 0xd4e4cc, 0xc8e0c0);
        // Three ranks of bamboo, the farthest first. Each rank's ground is laid after its stems,
        // and its ridge lies 100 to 120 above their feet, at 1300 against 1400 for the first, so
        // the stems seem to grow out of it.
        for (var rank = 0; rank < 3; rank++)
        {
            // Squaring the rank gives weights of 0, 0.25 and 1, so the middle rank stays close to
            // the pale far colour and only the front one is fully dark. A fourth rank would pass
            // 1.
            var color = Easel.Mix(0xa8ccb4, 0x3c7c64, rank * rank / 4f);
            // The gap to the next stem is added whether or not a stem is planted, so skipping the
            // middle does not stall the loop.
            for (var x = 20f; x < 1100; x += s.Next(50, 120) + rank * 14)
                if (MathF.Abs(x - 540) > rank * 170) s.Bamboo(x, 1400 + rank * 160, 14 + rank * 15, color);
            s.Land(s.Ridge(1300 + rank * 150, 20), color, 0.25f - rank * 0.12f);
        }
        s.Rays(200, -150, 55, 92, 4, 0xffffe8, 1900);
        s.Vignette(0x0c3434, 0.6f, 0.75f);
        s.Fern(0, 1900, 540, -55, 0x0a3030, 0x2c7450);
        s.Fern(1080, 1900, 540, -122, 0x0a3030, 0x2c7450);
        s.Glaze(0xe0e9f2);
    }

    public static void Wild(Easel s)
    {
        s.Sky(1100, 0x4c94b0, 0x94c4cc, 0xe0e0c4, 0xf8e8c0);
        s.Rainbow(420, 1100, 660);
        s.Cumulus(700, 700, 420, 240, 0xffffff, 0xc8d0cc);
        s.Peak(700, 680, 1160, 600, 0x9cb8a4, 0x588890);
        s.Haze = 0xb8dcc4;
        s.Hills(1100, 1720, 5, 0x7cb0a0, 0x104840, 40, crowns: 90, dip: 50);
        s.Birds(180, 560, 0xd84c40);
        s.Palm(30, 1930, 1030, 110, 0x0c3834, 0x287850);
        s.Palm(1060, 1930, 780, -70, 0x0c3834, 0x287850);
        s.Vignette(0x0c3440, 0.3f, 0.45f);
        s.Glaze(0xeeece0);
    }

    public static void Lush(Easel s)
    {
        s.Sky(1000, 0x102c48, 0x20506c, 0x5c8c98);
        s.Stars(420, 60);
        s.Moon(330, 430, 44, crescent: true);
        s.Hills(620, 700, 2, 0x38687c, 0x24545c, 14, crowns: 50, dip: 110);
        s.Rock(0x4c8490, 0x1c4860, 0.4f, -40, 680, 400, 724, 700, 724, 1120, 680, 1120, 1380, -40, 1380);
        s.Sea(1350, 0x30909c, 0x08283c);
        // The wide fall starts at 716, just above the lip of the rock at 724, and ends at 1360,
        // just past the waterline at 1350, so no gap shows at either end. The mist then covers the
        // place where it lands.
        s.Fall(560, 716, 1360, 70, 0x74b8cc);
        s.Fall(350, 940, 1360, 18, 0x74b8cc);
        s.Mist(1345, 110, 0.3f, 0xa8e0e4);
        // The first crown, at 350, 910, hides the head of the narrow fall, which begins at 940 out
        // of the bare rock.
        foreach (var (x, y) in new[] { (350, 910), (430, 720), (320, 700), (690, 724), (790, 705), (210, 690), (900, 690) })
            s.Crown(x, y, s.Next(60, 84), 0x144448, 0x388068);
        s.Palm(60, 900, 440, 70, 0x103c48, 0x246864);
        s.Palm(1000, 900, 380, -50, 0x103c48, 0x246864);
        // Five passes, from 780 to 1460, build a wall of leaves down both sides. Going downwards
        // lets each pair of crowns overlap the ferns of the passes above it.
        for (var y = 780; y < 1500; y += 170)
        {
            s.Crown(s.Next(-40, 60), y, s.Next(130, 190), 0x0a2c38, 0x286c60);
            s.Crown(s.Next(980, 1100), y + 40, s.Next(130, 190), 0x0a2c38, 0x286c60);
            s.Fern(-20, y + 130, 330, -30, 0x10484c, 0x348468);
            s.Fern(1100, y + 170, 360, -140, 0x10484c, 0x348468);
        }
        s.Boulder(760, 1400, 64, 0x4c8480, 0x143848);
        s.Leaves(0, 1900, 560, -55, 0x06242c, 0x1c6858);
        s.Leaves(1080, 1920, 560, -125, 0x06242c, 0x1c6858);
        foreach (var (x, y) in new[] { (70, 1570), (150, 1630), (1000, 1600) }) s.Flower(x, y, 36, 0xc04870, 0xe8a858);
    }

    public static void Green(Easel s)
    {
        s.Sky(1050, 0x14283c, 0x284858, 0x54786c, 0xc8c484);
        s.Stars(480, 70);
        s.Sun(560, 900, 50, 0xf0e098, 420);
        // The towers are listed from the lowest top to the highest, so the tallest come last and
        // stand in front. The top also sets the mix of colours: 880 gives 0.82 and 520 gives 0.1.
        // Tops need to stay between 470 and 970 to keep the weight within 0 and 1.
        foreach (var (x, top) in new[] { (380, 880), (740, 840), (220, 700), (900, 620), (20, 520) })
            s.Karst(x, top, 1260, 150, Easel.Mix(0x143c34, 0x74946c, (top - 470) / 500f));
        // Band takes Color values where the other calls take plain numbers, hence the conversions.
        // Its upper colour is also that of the crowns along its edge, which hides the join.
        s.Band(1230, 1920, Color.Rgb(0x3c6844), Color.Rgb(0x0a2820));
        s.Crowns(s.Ridge(1226, 4), 26, 0x3c6844, 0x48744c);
        s.Mist(1190, 130, 0.4f);
        s.River(560, 1240, 560, 0xe0dc9c, 0x184450);
        // Size grows with the height on the page, from 120 at 1280 to 200 at 1480. A crown at 980
        // or above would get no size or a negative one.
        foreach (var (x, y) in new[] { (130, 1280), (940, 1290), (20, 1440), (1060, 1480) })
            s.Crown(x, y, (y - 980) * 0.4f, 0x103428, 0x3c7040);
        s.Fern(0, 1900, 520, -55, 0x061c1c, 0x205838);
        s.Leaves(1080, 1930, 500, -122, 0x061c1c, 0x286840);
    }

    public static void Banner(Easel s)
    {
        s.Sky(260, 0x104c50, 0x388c78, 0xc8e4a4);
        // The reach is named because the colour before it is left at its default.
        s.Sun(540, 150, 30, reach: 260);
        foreach (var x in new[] { 400, 690, 240, 850 }) s.Karst(x, s.Next(110, 160), 330, 66, 0x448868);
        s.Hills(280, 400, 3, 0x4c946c, 0x10483c, 14, crowns: 44);
        s.Leaves(0, 440, 290, -55, 0x083028, 0x38905c);
        s.Leaves(1032, 440, 290, -125, 0x083028, 0x38905c);
    }
}
