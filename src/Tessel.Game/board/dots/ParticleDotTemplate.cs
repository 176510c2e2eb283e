/*
 * Builds the flight points of the level-complete dots and the factory for the pooled dots
 * themselves. Build wires both into a ParticleDotLayout, which puts dots on the panel over the
 * grid, later flies them past the gathering point and one side point to the medal, and moves them
 * under the afterwards node when the play screen goes.
 */
namespace Tessel.Game;

/// <summary>The dots' light, and the points they fly through.</summary>
static class ParticleDotTemplate
{
    /// <summary>
    /// The side points hang on this height too, 40 below the medal at 290, so the three move
    /// together.
    /// </summary>
    const float MedalY = 330;

    /// <param name="screen">The points are measured from its middle.</param>
    /// <param name="gridArea">Holds the grid's cells at its centre.</param>
    public static ParticleDotLayout Build(Node screen, Node gridArea, Node afterwards)
    {
        var points = screen.Child("Dots");
        return points.Add(new ParticleDotLayout
        {
            dotPanelRect = gridArea.Child("Dots").Ordered(BoardOrder.Effects),
            animeDot_1 = points.Child("Gathering").At(0, -220),
            sunDotLeft = points.Child("Left").At(-330, MedalY - 40),
            sunDotCenter = points.Child("Medal").At(0, MedalY),
            sunDotRight = points.Child("Right").At(330, MedalY - 40),
            completeDotRoot = afterwards,
            objectPool = points.Pool(Dot, capacity: 24),
        });
    }

    static Node Dot()
    {
        // The top left anchor makes a dot's AnchoredPosition count from that corner of the panel,
        // which SetDotPanelSize shifts by half a cell.
        var root = new Node("Dot").At(Anchor.TopLeft);
        // No emitter plays on enable, or dots would light up as soon as they left the pool;
        // ParticleDot.Show starts all three. The trail and glitter are emitted by distance flown,
        // the head by time.
        root.Add(new ParticleDot
        {
            dotTrainNoNoisePS = root.Child("Trail").Add(new ParticleEmitter
            {
                Frames = [Pictures.Glow],
                PlayOnEnable = false,
                LeavesBehind = true,
                PerDistance = 6,
                Limit = 10,
                Lifetime = 0.3f,
                Size = 44,
                FadeIn = 0,
                FadeOut = 1,
            }),
            dotTrailNoisePS = root.Child("Glitter").Add(new ParticleEmitter
            {
                Frames = [Pictures.Sparkle],
                PlayOnEnable = false,
                LeavesBehind = true,
                PerDistance = 0.9f,
                Limit = 3,
                Lifetime = 0.6f,
                Speed = new(20, 70),
                Size = 30,
            }),
            dotHeadPS_1 = root.Child("Head").Add(new ParticleEmitter
            {
                Frames = [Pictures.Spark],
                PlayOnEnable = false,
                Burst = 1,
                PerSecond = 5,
                Lifetime = 0.5f,
                Size = 60,
                FadeIn = 0.3f,
            }),
        });
        return root;
    }
}
