/*
 * Draws the shop's pictures from shapes. Goods prepares a canvas of 180 by 120 with a soft shadow,
 * then runs a painter that places stacks, coins, a sack, a chest or the no-ads sign. Later shapes
 * cover earlier ones, so painters work from back to front. The position of a sprite in Products is
 * the index that other code asks for, so reordering the list changes which product gets which
 * picture.
 */
using SkiaSharp;
using static Tessel.Game.Ink;

namespace Tessel.Game;

/// <summary>The goods: heaps of coins that grow with the pack, and the sign for no ads.</summary>
public static class ShopPictures
{
    /// <summary>Width over height of the pictures of the products.</summary>
    public const float Aspect = 1.5f;

    /// <summary>
    /// Static fields are set in textual order. With these colours and NoAds above Products, its
    /// painters find them set whenever they run.
    /// </summary>
    static readonly Color PaleGold = Color.Rgb(0xffe98a), Bronze = Color.Rgb(0xc56f08);

    /// <summary>A megaphone with a line through it; square.</summary>
    public static readonly Sprite NoAds = Sprite.Drawn(100, 100, canvas =>
    {
        canvas.Shape(Disc(50, 50, 46), Color.White, Palette.Mist);
        canvas.Shape(Box(33, 56, 11, 20, 4), Palette.Ink);
        canvas.Shape(Box(20, 39, 22, 22, 7) + Disc(73, 50, 7), Palette.Ink);
        canvas.Shape("M38 40q18-1 32-13v46Q56 61 38 60z", Palette.Blue.Lighter(0.25f), Palette.Blue.Darker(0.1f), soften: 2);
        // The ring and the line come last so that they strike through the megaphone. The line ends
        // about 43 from the centre, inside the ring's band from 40 to 48.
        canvas.Outline(Disc(50, 50, 44), Palette.Rose, 8);
        canvas.Outline("M19.5 19.5l61 61", Palette.Rose, 6.5f);
    });

    /// <summary>By product index.</summary>
    public static readonly IReadOnlyList<Sprite> Products =
    [
        Goods(40, canvas => Place(canvas, NoAds, 46, 16, 88)),
        Goods(40, canvas =>
        {
            Stack(canvas, 74, 98, 5);
            Pictures.PaintCoin(canvas, 106, 83, 25);
        }),
        Goods(58, canvas =>
        {
            Stack(canvas, 92, 90, 7);
            Stack(canvas, 62, 100, 4);
            Pictures.PaintCoin(canvas, 118, 88, 20);
        }),
        Goods(76, canvas =>
        {
            // The tall stacks stand at the back with their feet at 86 and 88; the short ones, at
            // 98 and 102, are lower on the canvas and are painted over them.
            Stack(canvas, 76, 86, 9);
            Stack(canvas, 116, 88, 7);
            Stack(canvas, 46, 98, 5);
            Stack(canvas, 136, 102, 3);
            Pictures.PaintCoin(canvas, 90, 90, 21);
        }),
        Goods(86, canvas =>
        {
            Stack(canvas, 42, 90, 7);
            Stack(canvas, 140, 92, 6);
            // Painted after the two side stacks and before the short one, so the sack stands
            // between them in depth.
            Sack(canvas);
            Stack(canvas, 32, 104, 3);
            Pictures.PaintCoin(canvas, 140, 96, 16);
        }),
        Goods(90, canvas =>
        {
            Stack(canvas, 30, 88, 9);
            Stack(canvas, 150, 88, 8);
            // The chest's square runs from x = 30 to 150, so it overlaps the inner halves of the
            // stacks centred on those two points.
            Place(canvas, Pictures.OpenChest, 30, -4, 120);
            Stack(canvas, 24, 105, 4);
            Stack(canvas, 156, 105, 3);
            Pictures.PaintCoin(canvas, 128, 101, 14);
            Pictures.PaintCoin(canvas, 54, 103, 12);
        }),
        Goods(78, canvas =>
        {
            Place(canvas, NoAds, 88, 24, 80);
            Stack(canvas, 62, 90, 8);
            Stack(canvas, 36, 100, 4);
            Pictures.PaintCoin(canvas, 82, 91, 20);
        }),
    ];

    /// <summary>Things standing on their shadow, which reaches so far to each side.</summary>
    static Sprite Goods(float reach, Action<SKCanvas> paint) => Sprite.Drawn(180, 120, canvas =>
    {
        // The shadow is centred at x = 90, so a reach of 90 spans the full width of 180. It is
        // painted first, to lie under the goods.
        canvas.Shape(Oval(90, 107, reach, 8), Palette.Night.WithAlpha(0.22f), blur: 5);
        paint(canvas);
    }, bleed: 30);

    static void Place(SKCanvas canvas, Sprite picture, float x, float y, float size)
    {
        // Save and Restore keep the shift from moving whatever is drawn next. The point given is
        // the picture's top left corner, and size is both its width and its height.
        canvas.Save();
        canvas.Translate(x, y);
        picture.Paint(canvas, new(size));
        canvas.Restore();
    }

    static void Stack(SKCanvas canvas, float middle, float foot, int coins)
    {
        const float Radius = 21, Depth = 8, Thickness = 7;
        ReadOnlySpan<float> askew = [0, 1.2f, -0.8f, 0.6f, -1.4f];
        // Coins are drawn from the bottom up, so each covers the top face of the one beneath. Foot
        // is the level the lowest coin stands on.
        for (var i = 0; i < coins; i++)
        {
            // y is the centre of the coin's top face: with foot 98 and five coins it goes from 91
            // up to 63. Adding the count to the index starts stacks of different heights at
            // different offsets: five coins begin at 0, seven at -0.8.
            var (x, y) = (middle + askew[(i + coins) % askew.Length], foot - (i + 1) * Thickness);
            canvas.Shape(Oval(x, y + Thickness, Radius, Depth), Bronze);
            // The same oval, 1.4 higher, leaves a thin bronze rim showing below as the line
            // between coins.
            canvas.Shape(Oval(x, y + Thickness - 1.4f, Radius, Depth), Palette.DeepGold.Lighter(0.08f));
            canvas.Shape(Box(x - Radius, y, 2 * Radius, Thickness - 1.4f), Palette.DeepGold.Lighter(0.08f));
            canvas.Shape(Box(x - 14, y + 6, 7, Thickness - 1.2f, 1.5f), PaleGold.WithAlpha(0.7f));
            canvas.Shape(Oval(x, y, Radius, Depth), PaleGold, Palette.Gold);
            canvas.Shape(Oval(x, y, Radius * 0.68f, Depth * 0.62f), Palette.DeepGold.Lighter(0.15f), Palette.Gold);
        }
    }

    static void Sack(SKCanvas canvas)
    {
        var cloth = Palette.Violet;
        // The dark mouth comes first, then the coins, then the front of the collar, which hides
        // their lower parts so that they seem to lie inside.
        canvas.Shape(Oval(90, 26, 30, 8), cloth.Darker(0.4f));
        foreach (var (x, y) in new[] { (91, 15), (76, 22), (105, 22) }) Pictures.PaintCoin(canvas, x, y, 12);
        canvas.Shape("M60 25q30 14 60 0l-11 22H71z", cloth.Lighter(0.35f), cloth, soften: 1.5f);
        canvas.Shape("M71 45C52 58 44 76 47 92q3 18 43 18t43-18c3-16-5-34-24-47z", cloth.Lighter(0.22f), cloth.Darker(0.22f));
        canvas.Outline("M66 59q-9 11-10 24", Color.White.WithAlpha(0.35f), 4);
        // The tie runs along y = 45, where the collar and the body meet, and covers the joint.
        canvas.Outline("M70 45q20 6 40 0", Palette.Gold, 6);
        Pictures.PaintCoin(canvas, 90, 80, 18);
    }
}
