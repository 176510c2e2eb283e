/*
 * Builds the running waterfall scene on top of the still painting in its narrow or wide form.
 * Build takes positions from WaterfallPicture.Falls, so painted and moving water stay aligned, and
 * adds scrolling sheets, then streaks, churn and spray, then the pool and its mist. The finished
 * nodes are handed to WaterFallAdjust and MaskScale, which is why those two are added only after
 * the nodes they refer to exist.
 */
namespace Tessel.Game;

/// <summary>The waterfall of the loading and home screens, with its running water, spray and mist.</summary>
public static class WaterfallTemplate
{
    /// <summary>The height of the pool, from the bottom of the picture to the foot of the falls.</summary>
    const float PoolHeight = 545;

    /// <summary>What <see cref="MaskScale"/> leaves of a height on the tablet that the wide form is laid out for.</summary>
    const float TabletShare = 1080f / 1536;

    /// <summary>Adds the scene, which covers <paramref name="parent"/>, and returns it.</summary>
    public static Node Build(Node parent, bool wide)
    {
        var picture = wide ? WaterfallPicture.Wide : WaterfallPicture.Narrow;
        var scene = new LivingPicture(parent.Child(wide ? "WideWaterfall" : "NarrowWaterfall"), picture);
        var middle = picture.Size.X / 2;
        // Falls counts x from the middle but LivingPicture from the left edge: the upper fall at
        // 20 becomes 560 in the narrow form and 740 in the wide.
        foreach (var (x, top, foot, half) in WaterfallPicture.Falls) scene.Fall(middle + x, top, foot, half);

        var (upper, lower) = (WaterfallPicture.Falls[0], WaterfallPicture.Falls[^1]);
        // Only the upper and lower falls get streaks, churn or spray beyond the scrolling sheet;
        // the two thin side falls make do with that.
        var streaks = Array.ConvertAll(
            [upper, lower], fall => Streaks(scene.Spot("Streaks", middle + fall.X, fall.Top + 50), fall.Half));
        Churn(scene.Spot("Churn", middle + upper.X, upper.Foot - 14).Sized(upper.Half * 2.2f, 10), perSecond: 7);
        Churn(scene.Spot("Churn", middle + lower.X, lower.Foot - 16).Sized(lower.Half * 2.7f, 14), perSecond: 12);
        var spray = Spray(scene.Spot("Spray", middle + lower.X, lower.Foot - 20).Sized(lower.Half * 2.4f, 30));
        scene.Node.Add(new WaterFallAdjust { sprayTrans = spray, waterfallTrans = streaks, waterfallCanvas = scene.Node });

        // Dividing cancels the share that MaskScale leaves: 545 / (1080 / 1536) is about 775,
        // which scales back to 545.
        var poolHeight = wide ? PoolHeight / TabletShare : PoolHeight;
        var pool = scene.Node.Child("Pool").Pinned(Anchor.Bottom).Sized(560, poolHeight).Clipping();
        LivingPicture.Scroll(pool.Child("Ripples").Pinned(Anchor.Top, y: -16).Sized(560, 100), MovingPictures.Ripples, 0.035f);
        var mist = Mist(scene.Node.Child("Mist").At(Anchor.Bottom, y: PoolHeight).Sized(120, 30));
        scene.Node.Add(new MaskScale { mask1 = pool, mask2 = mist });
        return scene.Node;
    }

    /// <summary>
    /// Emitter angles have y pointing up, so 270 is straight down, unlike Outline.Heading in the
    /// painted pictures, where 90 is.
    /// </summary>
    static Node Streaks(Node node, float half) => node.Sized(half * 2, 30).Add(new ParticleEmitter
    {
        Frames = [MovingPictures.Streak],
        Prewarm = true,
        PerSecond = 26,
        Size = 64,
        Direction = new(265, 275),
        Speed = new(90, 150),
        Gravity = new(0, -330),
        Lifetime = new(0.6f, 0.78f),
        FadeIn = 0.25f,
    }).Node;

    static void Churn(Node node, float perSecond) => node.Add(new ParticleEmitter
    {
        Frames = [MovingPictures.Puff],
        Prewarm = true,
        PerSecond = perSecond,
        Size = 96,
        Direction = new(20, 160),
        Speed = new(14, 40),
        Lifetime = new(1, 1.7f),
        FadeIn = 0.25f,
        FadeOut = 0.7f,
    });

    static Node Spray(Node node) => node.Add(new ParticleEmitter
    {
        Frames = [MovingPictures.Drop],
        Prewarm = true,
        PerSecond = 40,
        Size = new(3, 7),
        Direction = new(50, 130),
        Speed = new(110, 240),
        Gravity = new(0, -380),
        Lifetime = new(0.6f, 1),
    }).Node;

    /// <summary>
    /// At 0.45 a second and 6 seconds of life, fewer than three puffs are in the air on average, so
    /// the long fades matter to keep them from popping in and out.
    /// </summary>
    static Node Mist(Node node) => node.Add(new ParticleEmitter
    {
        Frames = [MovingPictures.Mist],
        Prewarm = true,
        PerSecond = 0.45f,
        Size = 140,
        Direction = new(30, 150),
        Speed = new(8, 16),
        Lifetime = 6,
        FadeIn = 0.4f,
        FadeOut = 0.6f,
    }).Node;
}
