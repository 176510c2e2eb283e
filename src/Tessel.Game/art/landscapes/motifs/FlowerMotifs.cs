/*
 * Paints grass, flowers, leaves and water plants onto the Easel that each method extends, with
 * s.Next varying sizes, angles and places. Grass and Branch paint stalks or wood first and hand
 * back a list of tips, and Blooms and Bough then set Flower or MapleLeaf on those tips, so
 * blossoms lie over the plant. Later paint covers earlier paint, which is why Meadow and Rows work
 * from far to near. Rows also reads s.Haze and s.Light, so the sky and its sun or moon have to be
 * painted before it.
 */
using static Tessel.Game.Easel;
using static Tessel.Game.Outline;

namespace Tessel.Game;

/// <summary>Grass, flowers and the fields they grow in.</summary>
static class FlowerMotifs
{
    /// <summary>Blades of grass along the bottom of the picture, tallest at its sides. Returns their tips.</summary>
    public static List<Vector2> Grass(this Easel s, float height, uint color, uint lit, int count = 150)
    {
        List<Vector2> tips = [];
        for (var i = 0; i < count; i++)
        {
            var x = s.Next(-20, s.Width + 20);
            // The squared term is 0 in the middle of the picture and 1 at either edge, so a blade
            // keeps 35% of its height in the centre and all of it at the sides.
            var tall = height * s.Next(0.5f, 1) * (0.35f + 0.65f * MathF.Pow(2 * x / s.Width - 1, 2));
            var bend = s.Next(-0.4f, 0.4f) * tall;
            // The root sits 9 below the picture so that no blade shows a cut end. The sideways
            // bend grows with the square of t, which keeps the foot upright and curls the tip.
            var blade = Trace(8, t => new(x + bend * t * t, s.Height + 9 - tall * t * (1.2f - 0.2f * t)));
            // Early blades take the lit colour and later ones, painted over them, come ever closer
            // to the base colour.
            s.Taper(blade, 6 + height * 0.018f, 0.5f, Mix(lit, color, i / (float)count));
            tips.Add(blade[^1]);
        }
        return tips;
    }

    public static void Flower(this Easel s, float x, float y, float radius, uint color, uint heart = 0xffd45a, int petals = 5)
    {
        // Turning and flattening the whole drawing space makes the flower face a little away from
        // the viewer; the space is given back when the method ends.
        using var place = s.At(x, y, s.Next(-30, 30), 1, s.Next(0.7f, 1));
        // The sine passes through one hump per petal, and its square root makes petals broad and
        // the gaps narrow. With 5 petals the edge is at 0.42 of the size for t = 0 and at the full
        // size for t = 0.1. Eight steps per petal put a point on each tip and each gap.
        List<Vector2> Corolla(float size) =>
            Trace(petals * 8, t => Heading(360 * t) * size * (0.42f + 0.58f * MathF.Sqrt(MathF.Abs(float.SinPi(t * petals)))));
        s.Fill(Corolla(radius), color);
        s.Fill(Corolla(radius * 0.55f), Mix(color, heart, 0.3f));
        s.Dot(0, 0, radius * (petals > 8 ? 0.34f : 0.18f), heart);
    }

    /// <summary>Flowers on stalks in the foreground, tallest at the sides.</summary>
    public static void Blooms(this Easel s, float height, float radius, uint stalk, uint heart, int petals, params uint[] colors)
    {
        // All 44 stalks are painted before the first flower, but only tips in the outer fifth at
        // either side carry one: on a width of 1000, those left of 200 or right of 800.
        foreach (var tip in s.Grass(height, stalk, stalk, 44).Where(tip => MathF.Abs(tip.X / s.Width - 0.5f) > 0.3f))
            s.Flower(tip.X, tip.Y, radius * s.Next(0.6f, 1.1f), s.Pick(colors), heart, petals);
    }

    /// <summary>Drifts of tiny flowers that grow larger towards the foreground.</summary>
    public static void Meadow(this Easel s, Func<float, float> ridge, int count, params uint[] colors)
    {
        for (var i = 0; i < count; i++)
        {
            // Squaring crowds the flowers towards the skyline: half of them get a near below 0.25.
            var (near, x) = (MathF.Pow(i / (float)count, 2), s.Next(0, s.Width));
            // Low noise leaves bare patches between the drifts, and the patches stretch sideways
            // as near grows.
            if (Noise(x / (90 + near * 200) + 5 * Noise(MathF.Sqrt(near) * 9)) < -0.35f) continue;
            var radius = (2 + near * 9) * s.Next(0.7f, 1.2f);
            s.Oval(x, float.Lerp(ridge(x) + 8, s.Height, near), radius * 1.2f, radius * 0.8f, s.Pick(colors), 0.9f);
        }
    }

    /// <summary>Rows of flowering bushes that meet at a point of the horizon.</summary>
    public static void Rows(this Easel s, float x, float horizon, uint soil, uint shade, uint lit)
    {
        s.Band(horizon, s.Height, Color.Rgb(Mix(shade, s.Haze, 0.4f)), Color.Rgb(soil));
        // Each row of bushes is 13% nearer than the last, so the gaps widen as perspective
        // demands. The loop runs past 1 because bushes rooted below the picture still reach up
        // into it.
        for (var near = 0.035f; near < 1.2f; near *= 1.13f)
        {
            var (y, radius, haze) = (float.Lerp(horizon, s.Height, near - 0.03f), near * 135, 0.45f * (1 - near * 2));
            // The half steps put the vanishing point between two rows. Rows stand 340 * near apart
            // and bushes are 270 * near wide, which leaves a strip of soil between them.
            for (var row = -16.5f; row < 17; row++)
            {
                var at = x + row * near * 340;
                if (at < -radius || at > s.Width + radius) continue;
                s.Foliage(at, y, radius, Mix(shade, s.Haze, haze));
                s.Foliage(at + s.Light * radius * 0.15f, y - radius * 0.28f, radius * 0.68f,
                    Mix(Mix(shade, lit, s.Next(0.4f, 0.8f)), s.Haze, haze));
                // The count is negative until near passes about 0.115, so distant bushes get no
                // flowers; at 0.5 a bush gets 10.
                for (var i = 0; i < near * 26 - 3; i++)
                    s.Oval(at + s.Next(-0.8f, 0.8f) * radius, y - s.Next(0, 0.85f) * radius, radius * 0.03f, radius * 0.1f, lit);
            }
        }
    }

    /// <summary>A bough in blossom or in autumn leaf.</summary>
    public static void Bough(this Easel s, float x, float y, float length, float angle, uint bark, bool blossom,
        params uint[] colors)
    {
        // Branch also returns the end of each inner limb, so with 4 forks there are 57 tips and
        // 114 flowers or leaves.
        foreach (var tip in s.Branch(x, y, length, angle, bark, 4, spread: 24))
            for (var i = 0; i < 2; i++)
            {
                var (at, color) = (tip + Heading(s.Next(0, 360)) * s.Next(4, 36), s.Pick(colors));
                if (blossom) s.Flower(at.X, at.Y, s.Next(11, 21), color, 0xd8487c);
                else s.MapleLeaf(at.X, at.Y, s.Next(18, 32), color);
            }
    }

    public static void MapleLeaf(this Easel s, float x, float y, float size, uint color)
    {
        var turn = s.Next(20, 160);
        // Five lobes fan out 46 degrees apart around a downward heading. The middle one is 1.2
        // times the size, its neighbours 1.0 and the outer two 0.8.
        for (var lobe = -2; lobe <= 2; lobe++)
            s.Fill(Spindle(Stem(x, y, size * (1.2f - 0.2f * Math.Abs(lobe)), turn + lobe * 46, 0, 4), size * 0.42f), color);
    }

    /// <summary>Leaves or petals on the wind.</summary>
    public static void Drift(this Easel s, int count, float size, params uint[] colors)
    {
        for (var i = 0; i < count; i++)
            s.Leaf(s.Next(0, s.Width), s.Next(0.15f) * s.Height, size * s.Next(0.6f, 1.2f), s.Next(0, 360), s.Pick(colors),
                0xffffff, 0.6f);
    }

    public static void LilyPad(this Easel s, float x, float y, float radius, uint color)
    {
        var notch = s.Next(0, 360);
        using var place = s.At(x, y, 0, radius, radius * 0.34f);
        // The rim covers 338 degrees and the outline returns to the centre, which cuts a wedge of
        // 22 degrees out of the pad. Coordinates are in radii from here on, since the space is
        // scaled by the radius.
        List<Vector2> pad = [Vector2.Zero, .. Trace(36, t => Heading(notch + 338 * t))];
        s.Fill(pad.Moved(0, 0.18f), 0x06182c, 0.4f);
        s.Fill(pad, color);
        // Starting at 3 skips the centre point at index 0, from which the veins run to every
        // fourth rim point.
        for (var i = 3; i < pad.Count; i += 4) s.Taper([Vector2.Zero, pad[i] * 0.9f], 0.03f, 0.01f, 0xffffff, 0.14f);
    }

    public static void Lily(this Easel s, float x, float y, float size, uint color)
    {
        s.Glow(x, y - size * 0.3f, size * 2.2f, color, 0.4f);
        // Subtracting 90 turns 0 into upright. The outermost petals come before a last inner
        // group, so the final upright petal lies in front.
        foreach (var turn in new[] { 0, -24, 24, -48, 48, -76, 76, -34, 34, 0 })
            s.Leaf(x, y, size * s.Next(0.95f, 1.1f), turn - 90, Mix(color, 0xffffff, s.Next(0, 0.5f)), 0xffffff, 0.4f);
    }

    /// <summary>A dandelion clock on its stalk.</summary>
    public static void Dandelion(this Easel s, float x, float y, float radius, uint stalk)
    {
        s.Taper(Of(x + s.Next(-70, 70), s.Height, x + s.Next(-50, 50), (y + s.Height) / 2, x, y).Smooth(), 10, 5, stalk);
        s.Glow(x, y, radius * 1.6f, 0xfff4e0, 0.4f);
        // Steps of 137.5 degrees never line up into spokes, so the head fills evenly. Every third
        // seed is shorter and fills the inside of the ball.
        for (var i = 0; i < 64; i++) s.Seed(x, y, radius * (i % 3 == 0 ? s.Next(0.4f, 0.7f) : 0.85f), i * 137.5f);
        s.Dot(x, y, radius * 0.11f, stalk);
    }

    public static void Seed(this Easel s, float x, float y, float length, float angle)
    {
        // A single step gives a straight shaft of two points, and shaft[1], its outer end, carries
        // six hairs from -70 to 70 degrees.
        var shaft = Stem(x, y, length, angle, 0, 1);
        s.Taper(shaft, 2, 1, 0xfff8ec, 0.55f);
        for (var turn = -70; turn <= 70; turn += 28)
            s.Taper(Stem(shaft[1].X, shaft[1].Y, 8 + length * 0.14f, angle + turn, 0, 1), 1.6f, 0.8f, 0xffffff, 0.75f);
    }
}
