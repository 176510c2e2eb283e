/*
 * Paints the small sprites that LivingPicture and WaterfallTemplate set in motion, once each, as
 * static fields shared by all scenes. Some are shown singly or thrown out by particle emitters,
 * while Threads and Ripples are tiles for scrolling and must join up with themselves at the edges.
 */
namespace Tessel.Game;

/// <summary>The small pictures that move over a landscape.</summary>
static class MovingPictures
{
    public static readonly Sprite WarmWisp = Wisp(0xffd8c0, 0.34f, seed: 3), PaleWisp = Wisp(0xffffff, 0.3f, seed: 8);

    public static readonly Sprite Cumulus = Easel.Picture(400, 160, s => s.Cumulus(200, 156, 340, 115, 0xe0e9f2, 0xa0c0e0), 5);

    public static readonly Sprite Mist = Easel.Picture(640, 160, s => s.Glow(320, 80, 320, 0xe4f8f8, 0.36f, 0.25f));

    public static readonly Sprite Puff = Easel.Picture(64, 64, s => s.Glow(32, 32, 32, 0xffffff, 0.7f));

    public static readonly Sprite Drop = Easel.Picture(8, 8, s => s.Dot(4, 4, 3.5f, 0xffffff));

    public static readonly Sprite Streak = Easel.Picture(8, 64, s => s.Oval(4, 32, 3, 31, 0xffffff, 0.7f));

    public static readonly Sprite Star = Easel.Picture(44, 44, s =>
    {
        s.Glow(22, 22, 22, 0xffffff, 0.45f);
        s.Glint(22, 22, 15, 0xffffff);
    });

    public static readonly Sprite Firefly = Easel.Picture(60, 60, s =>
    {
        s.Glow(30, 30, 30, 0xe8ff98, 0.7f);
        s.Dot(30, 30, 4, 0xfcffe0);
    });

    /// <summary>One beat of a bird's wings.</summary>
    public static readonly Sprite[] Wingbeat =
    [
        .. new[] { 1, 0.6f, 0, -0.6f, -0.1f, 0.5f, 0.8f }.Select(lift =>
            Easel.Picture(40, 24, s => s.Bird(20, 14, 18, 0xffffff, lift))),
    ];

    /// <summary>Threads of falling water; repeats downwards.</summary>
    public static readonly Sprite Threads = Easel.Picture(240, 300, s =>
    {
        for (var i = 0; i < 64; i++)
        {
            // Keeping x between 6 and 234 with a half width of at most 3 holds threads clear of
            // the side edges, so only the vertical join needs care.
            var (x, y, wide, tall) = (s.Next(6, 234), s.Next(0, 300), s.Next(1, 3), s.Next(30, 90));
            var (color, alpha) = i % 3 == 0 ? (0x58acc4u, 0.3f) : (0xffffffu, s.Next(0.3f, 0.75f));
            // Copies one tile above and below close the join: a thread at 280 reaching 60 each way
            // runs over the bottom edge, and its copy at -20 fills the top down to 40.
            for (var repeat = -1; repeat <= 1; repeat++) s.Oval(x, y + repeat * 300, wide, tall, color, alpha);
        }
    });

    /// <summary>Light on ruffled water; repeats sideways.</summary>
    public static readonly Sprite Ripples = Easel.Picture(1080, 140, s =>
    {
        for (var i = 0; i < 46; i++)
        {
            var (x, y, wide, alpha) = (s.Next(0, 1080), s.Next(4, 136), s.Next(16, 64), s.Next(0.1f, 0.3f));
            // The same trick sideways: a streak at 1060 with half width 40 runs 20 past the right
            // edge, and the copy at -20 supplies those 20 on the left.
            for (var repeat = -1; repeat <= 1; repeat++) s.Oval(x + repeat * 1080, y, wide, 1.2f + y / 110, 0xffffff, alpha);
        }
    });

    /// <summary>
    /// The length of 570 about x = 300 leaves roughly 15 at either end for the blur.
    /// </summary>
    static Sprite Wisp(uint color, float alpha, uint seed) =>
        Easel.Picture(600, 100, s => s.Wisp(300, 50, 570, color, alpha), seed);
}
