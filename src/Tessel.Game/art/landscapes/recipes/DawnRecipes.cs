/*
 * Composes three tall dawn scenes and a low banner as fixed lists of calls on the Easel it is
 * given. The methods do not depend on one another and keep no state; settings such as Haze live on
 * the easel. Calls run from the sky towards the foreground, so their order is part of the picture.
 */
namespace Tessel.Game;

/// <summary>Daybreak over hills, pasture and a lake.</summary>
static class DawnRecipes
{
    public static void Rise(Easel s)
    {
        s.Sky(1000, 0x141c52, 0x25387e, 0x4c549c, 0xb8708e, 0xffb070);
        s.Stars(620);
        s.Wisps(520, 820, 4, 0xffb49a);
        s.Sun(760, 900, 74, 0xffc884);
        s.Peak(210, 760, 1120, 480, 0xc07c90, 0x54488c);
        s.Peak(1040, 850, 1130, 380, 0xd08c8c, 0x64508c);
        // Haze is a setting on the easel, not an argument, so it has to be assigned ahead of the
        // hills it is meant for. The nearer hills get a value of their own below.
        s.Haze = 0xe8908c;
        s.Hills(1080, 1300, 3, 0x9a6490, 0x54427e, 46, rough: 0.7f);
        s.Haze = 0x9c68a0;
        s.Hills(1430, 1760, 3, 0x3c3470, 0x171740, 40, pines: 150, dip: 70);
        s.PineFrame(800, 680, 0x0e1030);
    }

    public static void Grow(Easel s)
    {
        s.Sky(1060, 0x10304e, 0x1a5272, 0x3a7c8c, 0x8ca89c, 0xffd49c);
        s.Stars(420, 60);
        s.Wisps(420, 840, 4, 0xffe0c0, 0.25f);
        s.Sun(250, 930, 62, 0xffd890);
        s.Hills(990, 1190, 3, 0x8ca8a0, 0x407c78, 30, crowns: 30);
        s.Land(s.Ridge(1270, 36, tilt: -150), 0x24645e, rim: 0xb8c880);
        s.Tree(830, 1270, 560, 0x102c34, 0x205858, 0x6ca070);
        s.Tree(130, 1370, 170, 0x102c34, 0x164848, 0x5c9868);
        // The calls work from the inside out: Ridge makes the line, Land uses it, and Meadow takes
        // what Land returns.
        s.Meadow(s.Land(s.Ridge(1480, 44, tilt: 190), 0x174c4c, rim: 0x6c9c68), 300, 0x3c7c64, 0x84a878);
        s.Land(s.Ridge(1750, 36, tilt: -120), 0x0d3038, rim: 0x347060);
        s.Grass(330, 0x081e28, 0x18504c);
    }

    public static void Shine(Easel s)
    {
        // The far scenery goes to Lake as a delegate, so Lake decides when it is drawn. Glitter
        // and what follows stay outside it. Sun, rays and glitter share x 540 and must move
        // together.
        s.Lake(1210, 0x1c2458, () =>
        {
            s.Sky(1120, 0x1c2058, 0x343078, 0x64488c, 0xc47880, 0xffc878);
            s.Stars(480, 70);
            s.Rays(540, 900, 190, 350, 9, 0xffe0b0, 1100);
            s.Sun(540, 900, 80, 0xffcc78);
            s.Range(950, 1160, 4, 0xd8907c, 0x84588c);
            s.Peak(40, 680, 1220, 500, 0x54407c, 0x28265c);
            s.Peak(1060, 740, 1220, 480, 0x9c6080, 0x302a64);
            s.Pines(s.Land(s.Ridge(1226, 4, dip: 70), 0x2c2458), 70, 0x2c2458);
        });
        s.Glitter(540, 1380, 380, 0xffd898);
        s.Vignette(0x141640, 0, 0.6f);
        s.PineFrame(620, 760, 0x0e1030);
    }

    public static void Banner(Easel s)
    {
        s.Sky(280, 0x2c2c78, 0x7c4c98, 0xf09080, 0xffc484);
        s.Stars(150, 50);
        s.Sun(600, 170, 40, 0xffc884, 300);
        s.Range(140, 280, 4, 0xc87c90, 0x5c4890);
        s.Haze = 0xd8808c;
        s.Hills(270, 400, 3, 0x80548c, 0x221c50, 16, pines: 60, dip: 30);
        s.PineFrame(290, 250, 0x151238);
    }
}
