/*
 * Draws each picture in code on a square 100 units wide, so the coordinates in the path strings
 * and boxes are on that scale. A field hands its strokes to Square as a delegate, and later
 * strokes cover earlier ones, so their order decides what lies in front. The private painters hold
 * what several pictures share: both chests use one body and one lock, and the lights use one glow.
 * PaintCoin also serves callers that bring their own canvas.
 */
using SkiaSharp;
using static Tessel.Game.Ink;

namespace Tessel.Game;

/// <summary>The kit's coloured pictures, and the white lights that particles and glows are tinted from. All are square.</summary>
public static class Pictures
{
    /// <summary>
    /// Static fields initialise from top to bottom, so these colours stay above the sprites whose
    /// delegates read them.
    /// </summary>
    static readonly Color PaleGold = Color.Rgb(0xffe98a), Bronze = Color.Rgb(0xc56f08);
    static readonly Color Wood = Color.Rgb(0xb9642c), DarkWood = Color.Rgb(0x7c3a17);

    public static readonly Sprite Coin = Square(canvas => PaintCoin(canvas, 50, 50, 48));

    public static readonly Sprite Star = Square(canvas =>
    {
        // The same star four units lower, painted first, shows below the pale one as a dark edge.
        canvas.Shape(Ink.Star(50, 56, 43, 22), Bronze, soften: 6);
        canvas.Shape(Ink.Star(50, 52, 43, 22), PaleGold, Color.Rgb(0xffb01f), soften: 6);
        canvas.Outline("M47 22l-6 14-16 3", Color.White.WithAlpha(0.7f), 4);
    });

    public static readonly Sprite Chest = Square(canvas =>
    {
        PaintChestBody(canvas);
        canvas.Shape("M8 50V40q0-22 22-22h40q22 0 22 22v10z", Wood.Lighter(0.18f), Wood);
        canvas.Outline("M13 34h74", DarkWood.WithAlpha(0.3f), 1.5f);
        canvas.Shape("M20 50V38q0-16 8-21h10q-7 6-7 21v12zM80 50V38q0-16-8-21H62q7 6 7 21v12z", PaleGold, Palette.Gold);
        // The band spans 46 to 56 and hides the seam at 50 where lid and body meet; the lock then
        // goes on top of it.
        canvas.Shape(Box(5, 46, 90, 10, 4), Palette.Gold, Palette.DeepGold);
        PaintChestLock(canvas);
    });

    public static readonly Sprite OpenChest = Square(canvas =>
    {
        canvas.Shape("M14 50L8 20q0-12 14-12h56q14 0 14 12l-6 30z", Palette.Gold, Palette.DeepGold);
        canvas.Shape("M20 50l-5-28q0-7 8-7h54q8 0 8 7l-5 28z", DarkWood, DarkWood.Darker(0.5f));
        // Painted between the lid and the body: the body starts at 50 and covers whatever hangs
        // lower, so the coins centred at 50 show only their upper halves.
        foreach (var (x, y) in new[] { (50, 39), (35, 44), (65, 43), (24, 50), (76, 50) }) PaintCoin(canvas, x, y, 11);
        PaintChestBody(canvas);
        canvas.Shape(Box(5, 49, 90, 8, 4), Palette.Gold, Palette.DeepGold);
        PaintChestLock(canvas);
    });

    public static readonly Sprite RoseGift = Gift(Palette.Rose), BlueGift = Gift(Palette.Blue), GreenGift = Gift(Palette.Green);

    /// <summary>Points upwards; see <see cref="Fingertip"/>.</summary>
    public static readonly Sprite Hand = Square(canvas =>
    {
        // Filled and outlined from one string so that the two stay aligned. It must end closed,
        // because the finger creases are appended to it as separate strokes.
        const string Glove = "M33 54V11a7.5 7.5 0 0 1 15 0v25a7 7 0 0 1 13.5 3a7 7 0 0 1 13 4a6.5 6.5 0 0 1 12.5 4v17" +
            "q0 12-7 21H42Q30 74 17 58q-5-7 1-11t15 7z";
        canvas.Shape(Glove, Color.White, Palette.Mist);
        canvas.Outline(Glove + "M48 36v11M61.5 39v9M74.5 43v7", Palette.Ink, 3);
        // The glove ends at 85 and the cuff starts at 84, so painting the cuff later hides the
        // glove's lower edge.
        canvas.Shape(Box(38, 84, 46, 13, 4), Palette.Blue.Lighter(0.2f), Palette.Blue);
        canvas.Outline(Box(38, 84, 46, 13, 4), Palette.Ink, 3);
    });

    /// <summary>The pivot that puts the <see cref="Hand"/>'s fingertip on its node's position.</summary>
    public static readonly Vector2 Fingertip = new(0.405f, 0.93f);

    /// <summary>The rosette of something completed.</summary>
    public static readonly Sprite Badge = Square(canvas =>
    {
        // The ribbon tails come first, so that the rosette covers their upper ends.
        canvas.Shape("M32 58L18 92l14-3 9 10 11-32zM68 58l14 34-14-3-9 10-11-32z", Palette.Rose.Darker(0.25f), Palette.Rose);
        canvas.Shape(Ink.Star(50, 41, 37, 32, points: 14), PaleGold, Palette.DeepGold, soften: 2.5f);
        canvas.Shape(Disc(50, 41, 26), Palette.DeepGold, Palette.Gold);
        canvas.Outline("M38 42l8.5 8.5L63 32", Color.White, 7);
    });

    public static readonly Sprite Sparkle = Square(canvas =>
    {
        PaintGlow(canvas, 0.5f);
        canvas.Shape("M50 2Q54 46 98 50Q54 54 50 98Q46 54 2 50Q46 46 50 2z", Color.White);
    });

    public static readonly Sprite Glow = Square(canvas => PaintGlow(canvas, 1));

    /// <summary>A bright dot in a glow.</summary>
    public static readonly Sprite Spark = Square(canvas =>
    {
        PaintGlow(canvas, 0.9f);
        canvas.Shape(Disc(50, 50, 17), Color.White, blur: 4);
    });

    public static readonly Sprite Rays = Square(canvas =>
    {
        // Neighbouring points are paired as 0-1, 2-3 and so on, leaving 1-2 and 3-4 as gaps; 32
        // points give 16 rays.
        var edge = RoundPositionCalculator.positionForItemCount(32).Select(direction => new Vector2(50) + direction * 50);
        // Invariant formatting keeps the decimal point; a culture's decimal comma would read as a
        // separator in path data and split one number in two.
        var rays = edge.Chunk(2).Select(ray => FormattableString.Invariant($"M50 50L{ray[0].X} {ray[0].Y}L{ray[1].X} {ray[1].Y}z"));
        canvas.Radiance(string.Concat(rays), (0.1f, Color.White), (0.55f, Color.White.WithAlpha(0.3f)), (1, Color.White.WithAlpha(0)));
    });

    public static void PaintCoin(SKCanvas canvas, float x, float y, float radius)
    {
        canvas.Shape(Disc(x, y, radius), Palette.DeepGold, Bronze);
        // Lifting the face by 4% of the radius leaves a thicker rim below: at radius 48 about 4.3
        // units show at the bottom and 0.5 at the top.
        canvas.Shape(Disc(x, y - radius * 0.04f, radius * 0.95f), PaleGold, Color.Rgb(0xffb321));
        canvas.Shape(Disc(x, y - radius * 0.04f, radius * 0.7f), Palette.DeepGold, Color.Rgb(0xf9ae1c));
        canvas.Shape(Ink.Star(x, y, radius * 0.44f, radius * 0.21f), Color.Rgb(0xfff6c4), PaleGold, soften: radius * 0.05f);
    }

    static Sprite Square(Action<SKCanvas> paint) => Sprite.Drawn(100, 100, paint);

    static Sprite Gift(Color paper) => Square(canvas =>
    {
        canvas.Shape(Box(15, 44, 70, 52, 7), paper.Darker(0.05f), paper.Darker(0.22f));
        canvas.Shape(Box(43, 44, 14, 52), Palette.Gold, Palette.DeepGold);
        // The lid, painted later, reaches down to 48, so of this shadow only the strip from 48 to
        // 53 stays visible.
        canvas.Shape(Box(15, 46, 70, 7), Color.Black.WithAlpha(0.16f));
        canvas.Shape("M50 30C38 2 14 8 22 23q5 7 28 7zM50 30C62 2 86 8 78 23q-5 7-28 7z", PaleGold, Palette.DeepGold, soften: 1);
        canvas.Shape("M47 28C38 14 27 15 31 22q3 4 16 6zM53 28c9-14 20-13 16-6q-3 4-16 6z", Bronze.WithAlpha(0.7f));
        canvas.Shape(Box(9, 29, 82, 19, 6), paper.Lighter(0.3f), paper);
        // The knot comes last, over both the place where the bow's loops meet and the lid's
        // middle.
        canvas.Shape(Box(41.5f, 23, 17, 25, 3), PaleGold, Palette.Gold);
    });

    static void PaintChestBody(SKCanvas canvas)
    {
        canvas.Shape(Box(9, 50, 82, 40, 7), Wood, DarkWood);
        canvas.Outline("M12 67h76M12 78h76", DarkWood.Darker(0.3f).WithAlpha(0.4f), 1.5f);
        // Both straps form one path, and end at 91, one unit below the body.
        canvas.Shape(Box(20, 50, 11, 41, 2) + Box(69, 50, 11, 41, 2), Palette.Gold, Palette.DeepGold);
    }

    static void PaintChestLock(SKCanvas canvas)
    {
        canvas.Shape(Box(40, 46, 20, 23, 6), PaleGold, Palette.Gold);
        canvas.Shape(Disc(50, 55, 3.6f) + "M48.4 56l-1 8h5.2l-1-8z", DarkWood);
    }

    /// <summary>
    /// Strength scales each stop alike, so the falloff keeps its shape: 0.9 gives 0.9, 0.405, 0.09
    /// and 0. The last stop is clear at any strength, so the disc shows no edge.
    /// </summary>
    static void PaintGlow(SKCanvas canvas, float strength) => canvas.Radiance(Disc(50, 50, 50),
        (0, Color.White.WithAlpha(strength)), (0.35f, Color.White.WithAlpha(0.45f * strength)),
        (0.7f, Color.White.WithAlpha(0.1f * strength)), (1, Color.White.WithAlpha(0)));
}
