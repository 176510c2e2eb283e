/*
 * Composes five tall mountain scenes and a low banner by calling the Easel from the farthest layer
 * to the nearest. Peaks that overlap are ordered by distance, and mist, clouds or hills then cover
 * their feet. Haze and Light are settings on the easel, so each has to be assigned before the
 * calls it is meant to affect. The methods share nothing else and can be changed one at a time.
 */
namespace Tessel.Game;

/// <summary>High mountains and fjords.</summary>
static class SummitRecipes
{
    public static void Crest(Easel s)
    {
        s.Sky(1150, 0x101c48, 0x20387c, 0x48589c, 0xa884ac);
        s.Stars(760, 200);
        s.Moon(200, 400, 44, crescent: true);
        s.Peak(150, 820, 1250, 480, 0x8474a8, 0x343c80, 0.4f, 0xe0b8d0);
        s.Peak(1000, 760, 1250, 520, 0x8474a8, 0x343c80, 0.4f, 0xe0b8d0);
        // The middle peak comes after its two neighbours because it is both the tallest, with its
        // top at 600, and the nearest, with its foot at 1300 against their 1250.
        s.Peak(600, 600, 1300, 660, 0x80649c, 0x242c70, 0.42f, 0xf8c0c4);
        s.Haze = 0x6c68a4;
        s.Hills(1320, 1760, 4, 0x444884, 0x10163c, 70, rough: 1, dip: 60);
    }

    public static void Fjord(Easel s)
    {
        s.Lake(1240, 0x104868, () =>
        {
            s.Sky(1100, 0x3078b4, 0x6cacd4, 0xa8d0e4, 0xdcecf0);
            s.Cumulus(600, 640, 620, 190, 0xffffff, 0xa4c4e0);
            s.Peak(560, 800, 1240, 440, 0xa8c4d8, 0x6c94bc, 0.45f);
            s.Peak(900, 700, 1250, 380, 0x84acbc, 0x44749c, 0.3f);
            // The assignment sits between two pairs of peaks on purpose: the two above are drawn
            // before this haze is set, the two below after it.
            s.Haze = 0x94bccc;
            s.Peak(10, 480, 1250, 470, 0x5c949c, 0x2c5c7c, 0.25f);
            s.Peak(1130, 620, 1250, 400, 0x4c888c, 0x204c6c, 0.15f);
            s.Pines(s.Land(s.Ridge(1290, 4, dip: 150), 0x1c4c5c), 84, 0x1c4c5c);
        });
        // The boat is drawn after Lake has returned, so it is not part of the scenery given to the
        // lake. Its height, 1310, puts it below the lake's edge at 1240.
        s.Sailboat(640, 1310, 70, 0x8c3030, 0xffffff);
        s.Vignette(0x0c2c50, 0.2f, 0.55f);
        s.PineFrame(480, 640, 0x0a2838, 0x1c5058);
        s.Glaze(0xe0e9f2);
    }

    public static void Climb(Easel s)
    {
        s.Sky(1100, 0x347cb0, 0x74b4d4, 0xb0d8e0, 0xe4f0e4);
        s.Sun(190, 440, 44, 0xfff8e0, 380);
        s.Range(780, 1120, 3, 0xb0ccd8, 0x7ca4c4, 0.4f);
        s.Peak(760, 480, 1250, 720, 0x9cb4c0, 0x487098, 0.36f);
        s.Haze = 0xa8d0cc;
        // With a single row there is nothing to grade between, so both heights and both colours
        // are the same.
        s.Hills(1170, 1170, 1, 0x54908c, 0x54908c, 20, pines: 70);
        s.Land(s.Ridge(1270, 14, tilt: -120), 0x3c8068, rim: 0x9cc47c);
        // The path starts at 1270, the height of the ridge it crosses, so the two numbers belong
        // together. The cabin stands 30 lower, on the same ground.
        s.River(620, 1270, 200, 0xd8d8ac, 0x8c8c70, 260);
        s.Cabin(880, 1300, 52, 0x74402c, 0x3c3440);
        s.Boulder(200, 1460, 64, 0xa8b4b0, 0x405c68);
        s.Vignette(0x0c3040, 0.25f, 0.7f);
        s.PineFrame(880, 600, 0x0c3034, 0x2c6c54);
        s.Glaze(0xeeece0);
    }

    public static void Scale(Easel s)
    {
        s.Sky(1250, 0x4470b4, 0x84a8d8, 0xbccce8, 0xece4ec);
        s.Wisps(280, 700, 4, 0xffffff, 0.4f, -8);
        // Light has to be set before the three peaks. No other recipe here sets it, and this one
        // does not put it back.
        s.Light = 1;
        s.Peak(930, 820, 1350, 320, 0xb8c0dc, 0x7c90c0, 0.4f);
        s.Peak(620, 660, 1400, 340, 0xa8b0d0, 0x5c74ac, 0.4f);
        // The mist goes between the second peak and the third, so it veils the two far ones and
        // leaves the near one clear.
        s.Mist(1200, 200, 0.6f);
        s.Peak(250, 420, 1550, 470, 0x98a0c0, 0x405890, 0.38f);
        s.Birds(720, 560, 0x405080, 3);
        s.Haze = 0x98a8d0;
        s.Hills(1460, 1800, 3, 0x54689c, 0x1c2850, 80, rough: 1);
        s.Vignette(0x182860, 0.22f, 0.3f);
        s.Glaze(0xe0e9f2);
    }

    public static void Peak(Easel s)
    {
        s.Sky(1200, 0x2468b8, 0x58a0dc, 0x9ccced, 0xe0eef8);
        s.Sun(900, 380, 44, 0xffffff, 380);
        s.Peak(90, 930, 1300, 380, 0xb0c8e4, 0x6c94c8, 0.55f);
        s.Peak(1000, 880, 1300, 400, 0xb0c8e4, 0x6c94c8, 0.55f);
        s.Peak(520, 470, 1340, 660, 0x8ca4c8, 0x4470b4, 0.55f);
        s.Wisp(330, 520, 440, 0xffffff, 0.5f, 6);
        // The cloud sea begins at 1270, above the feet of the peaks at 1300 and 1340, and so has
        // to follow them to cover their bases.
        s.CloudSea(1270, 6, 0xffffff, 0x84a8d8, 0x20407c);
        s.Vignette(0x143068, 0.15f, 0.55f);
        s.Glaze(0xe0e9f2);
    }

    public static void Banner(Easel s)
    {
        s.Sky(300, 0x1c4890, 0x548cc8, 0xd0e0f0);
        s.Range(150, 300, 5, 0xa8bcdc, 0x6484bc, 0.45f);
        s.Peak(540, 60, 340, 340, 0x8ca0c4, 0x385c9c, 0.45f);
        s.Hills(330, 410, 2, 0x44689c, 0x1c345c, 16, rough: 0.6f, pines: 60, dip: 50);
    }
}
