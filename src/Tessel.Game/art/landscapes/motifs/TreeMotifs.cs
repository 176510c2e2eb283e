/*
 * Paints single trees, woods, foliage that frames the picture, and a deer. Foliage is the basic
 * mass of leaves: Crown piles up many of them, and Tree and Canopy are built from crowns. Pines
 * and Crowns walk along a skyline function, the kind that Ridge returns, and Woods combines such a
 * skyline with Trunk, Crowns and Land, rank by rank. Branch calls itself for each fork and returns
 * the twig ends for others to decorate. Lit sides follow s.Light and distance follows s.Haze, so
 * both must be set beforehand.
 */
using static Tessel.Game.Easel;
using static Tessel.Game.Outline;

namespace Tessel.Game;

/// <summary>Conifers and leafy trees, alone and as woods.</summary>
static class TreeMotifs
{
    /// <summary>A conifer in drooping tiers, each edged with light or snow when <paramref name="lit"/> is given.</summary>
    public static void Pine(this Easel s, float x, float y, float height, uint color, uint? lit = null)
    {
        // Tiers grow with the square root of the height: 8 for a height of 100, 15 for 400.
        var tiers = (int)(4 + MathF.Sqrt(height) * (height < 130 ? 0.4f : 0.55f));
        // The origin is the tip of the tree and y = 1 its foot. Mirroring by the light makes
        // negative x the lit side.
        using var place = s.At(x, y - height, s.Next(-1.5f, 1.5f), -s.Light * height, height);
        // Each tier gives an outer point and then a notch closer to the trunk, which makes the
        // jagged edge. The widths are drawn anew for each side, so the two sides differ.
        IEnumerable<Vector2> Side(float side) => Enumerable.Range(1, tiers).Select(i => i / (float)tiers).SelectMany(t =>
            new Vector2[] { new(side * t * s.Next(0.19f, 0.27f), t * 0.95f), new(side * t * 0.11f, t * 0.95f - 0.01f) });
        // Small trees without a lit colour are one silhouette: down the right side, past the foot
        // to 1.2, and up the left side.
        if (height < 260 && lit is null)
        {
            s.Fill([Vector2.Zero, .. Side(1), new(0, 1.2f), .. Side(-1).Reverse()], color);
            return;
        }
        s.Taper(Of(0, 1, 0, 0), 0.03f, 0, color);
        // This slim cone backs the limbs, so that gaps between them close near the trunk.
        s.Fill(Of(0, 0.03f, 0.11f, 0.9f, 0, 0.94f, -0.11f, 0.9f), color);
        // Works from the lowest tier up, so each tier hangs over the one below. The third limb of
        // a tier points roughly at the viewer.
        for (var i = tiers; i > 0; i--)
            foreach (var side in new[] { 1, -1, s.Next(-0.55f, 0.55f) })
            {
                var t = (i - s.Next(0, 0.6f)) / tiers;
                var (reach, drop) = (side * (0.015f + t * 0.23f) * s.Next(0.8f, 1.12f), (0.55f + t) / tiers);
                // Longer limbs get more points. The limb droops until u is about 0.87 and lifts
                // slightly at its tip.
                var limb = Trace(4 + (int)(MathF.Abs(reach) * height / 16), u =>
                    new(reach * u, t * 0.86f + drop * u * (2 - 1.15f * u)));
                // A short and a long point for every point of the limb form a fringe that gets
                // shorter towards the tip. Reversed, the fringe closes the outline back to the
                // trunk.
                var needles = limb.SelectMany((p, n) => new Vector2[]
                {
                    p + new Vector2(-reach * 0.04f, drop * 0.62f * (1 - n / (float)limb.Count)),
                    p + new Vector2(reach * 0.07f, drop * s.Next(0.9f, 1.3f) * (1.1f - 0.9f * n / limb.Count)),
                });
                s.Fill([.. limb, .. needles.Reverse()], Mix(color, lit ?? color, s.Next(0, side < 0 ? 0.2f : 0.06f)));
                // Only trees with a lit colour get this edge, at full strength on the lit side and
                // in the middle and weaker on the shaded side.
                if (lit is { } light) s.Fill(Spindle(limb, drop * 0.36f), Mix(color, light, side < 0.6f ? 1 : 0.55f));
            }
    }

    /// <summary>Conifers all along a skyline.</summary>
    public static void Pines(this Easel s, Func<float, float> ridge, float height, uint color, uint? lit = null)
    {
        var shift = s.Next(0, 99);
        // The foot stands a fifth of the height below the skyline, for ground painted afterwards
        // to hide. Noise lets neighbours rise and fall together. The height must be above zero, or
        // x would not advance.
        for (var x = -10f; x < s.Width + 20; x += height * s.Next(0.12f, 0.36f))
            s.Pine(x, ridge(x) + height * 0.2f, height * (s.Next(0.7f, 1.1f) + 0.3f * Noise(x / 130 + shift)), color, lit);
    }

    /// <summary>Tall conifers that frame the picture from both lower corners.</summary>
    public static void PineFrame(this Easel s, float left, float right, uint color, uint? lit = null)
    {
        // The smallest pair stands furthest in and is painted first; the tallest is at the edge
        // and in front. All are rooted 40 below the picture.
        foreach (var (inset, share) in new[] { (235, 0.42f), (135, 0.7f), (20, 1f) })
        {
            s.Pine(inset, s.Height + 40, left * share, color, lit);
            s.Pine(s.Width - inset, s.Height + 40, right * share, color, lit);
        }
    }

    /// <summary>A ragged mass of leaves.</summary>
    public static void Foliage(this Easel s, float x, float y, float radius, uint color)
    {
        var (lobes, turn) = ((int)Math.Clamp(radius / 3, 7, 15), s.Next(0, 99));
        // SinPi(t) is 0 at both ends of the outline, so the noise fades out there and the outline
        // closes without a jump. The other sine forms the lobes.
        s.Fill(Trace(lobes * 5, t => new Vector2(x, y) + Heading(360 * t) * new Vector2(radius, radius * 0.78f)
            * (0.84f + 0.15f * MathF.Abs(float.SinPi(t * lobes)) + 0.16f * Noise(turn + t * 7) * float.SinPi(t))), color);
        // Masses with a radius up to 15 get no single leaves; a radius of 60 gets 18. They sit on
        // or just inside the rim and point roughly outwards, which frays the edge.
        for (var i = 0; i < radius / 2.5f - 6; i++)
        {
            var (angle, leaf) = (s.Next(0, 360), 2.4f * MathF.Sqrt(radius));
            var at = new Vector2(x, y) + Heading(angle) * new Vector2(radius, radius * 0.78f) * s.Next(0.75f, 1);
            s.Fill(Spindle(Stem(at.X, at.Y, leaf, angle + s.Next(-50, 50), 0.2f, 4), leaf / 2), color);
        }
    }

    /// <summary>A crown built of masses of leaves, from shaded ones below to lit ones on top.</summary>
    public static void Crown(this Easel s, float x, float y, float radius, uint shade, uint lit)
    {
        // At least 11 masses, so the division by masses - 1 below is sound; a radius of 140 gives
        // 20.
        var masses = (int)Math.Clamp(radius / 7, 11, 26);
        s.Foliage(x, y, radius * 0.8f, shade);
        for (var i = 0; i < masses; i++)
        {
            var t = i / (masses - 1f);
            // Turns of 137.5 degrees spread the masses evenly. As t grows they draw together,
            // shrink, and shift up and towards the light, so the brightest end up on top.
            var at = Heading(i * 137.5f) * radius * s.Next(0.35f, 0.75f) * (1 - 0.3f * t)
                + new Vector2(s.Light, -1.3f) * radius * 0.2f * t;
            s.Foliage(x + at.X, y + at.Y * 0.78f, radius * s.Next(0.32f, 0.46f) * (1 - 0.3f * t), Mix(shade, lit, t));
        }
    }

    /// <summary>Leafy crowns all along a skyline, each in one of the colours.</summary>
    public static void Crowns(this Easel s, Func<float, float> ridge, float radius, params uint[] colors)
    {
        // The radius must be above zero for x to advance.
        for (var x = -10f; x < s.Width + radius; x += radius * s.Next(0.6f, 1.2f))
        {
            var (color, size) = (s.Pick(colors), radius * s.Next(0.7f, 1.3f));
            var y = ridge(x) - size * s.Next(0, 0.6f);
            s.Foliage(x, y, size, color);
            // A smaller mass, paler with haze and set towards the light, gives each crown a lit
            // side.
            s.Foliage(x + s.Light * size * 0.2f, y - size * 0.25f, size * 0.62f, Mix(color, s.Haze, 0.16f));
        }
    }

    public static void Tree(this Easel s, float x, float y, float height, uint bark, uint shade, uint lit)
    {
        s.Oval(x, y, height * 0.2f, height * 0.02f, bark, 0.4f, blur: height * 0.015f);
        // The trunk is 9% of the height wide at its foot and narrows fast to 3%. It ends inside
        // the top crown, which is painted last and hides its end.
        s.Fill(Ribbon(Stem(x, y, height * 0.62f, s.Next(-93, -87), 0), t => height * (0.03f + 0.06f * MathF.Pow(1 - t, 4))),
            bark);
        foreach (var side in new[] { -1, 1 })
        {
            // The limbs rise at 58 degrees to either side of upright, and each carries its own
            // smaller crown.
            var limb = Stem(x, y - height * s.Next(0.2f, 0.32f), height * 0.3f, -90 + side * 58, -0.4f);
            s.Taper(limb, height * 0.03f, height * 0.012f, bark);
            s.Crown(limb[^1].X, limb[^1].Y - height * 0.03f, height * 0.24f, shade, lit);
        }
        s.Crown(x, y - height * 0.74f, height * 0.32f, shade, lit);
    }

    /// <summary>A leafless tree, or a limb of one, that forks again and again. Returns the tips of its twigs.</summary>
    public static List<Vector2> Branch(this Easel s, float x, float y, float length, float angle, uint color, int forks,
        float spread = 30)
    {
        var line = Stem(x, y, length, angle, 0, 2).Rough(s, 0.1f, 1).Smooth(1);
        // A limb narrows towards its end and gets thinner with every fork: with a length of 100
        // and 3 forks left it goes from 11.2 to 7.6, with none left from 2.8 to 1.
        s.Taper(line, length * 0.028f * (forks + 1), length * 0.022f * forks + 1, color);
        // The recursion ends here, as each Fork passes on one fork less.
        if (forks == 0) return [line[^1]];
        List<Vector2> Fork(int at, float turn) =>
            s.Branch(line[at].X, line[at].Y, length * s.Next(0.62f, 0.8f), angle + turn * s.Next(0.5f, 1.2f), color, forks - 1,
                spread);
        // Odd levels grow a third shoot from point 4, so the roughened and smoothed line must have
        // at least five points.
        var shoot = forks % 2 == 0 ? [] : Fork(4, s.Next(-60, 60));
        // The limb's own end is returned too, so the list holds every joint as well as the twigs.
        // The number of tips is 1, 4, 9, 28 and 57 for 0 to 4 forks.
        return [line[^1], .. Fork(line.Count - 1, -spread), .. Fork(line.Count / 2, spread), .. shoot];
    }

    /// <summary>A trunk that leaves the top of the picture, with the dark marks of a birch when they are given.</summary>
    public static void Trunk(this Easel s, float x, float foot, float thick, uint color, uint? marks = null)
    {
        var (lean, shift) = (s.Next(-60, 60), s.Next(0, 99));
        var line = Trace(30, t => new(x + lean * t + thick * 0.25f * Noise(t * 4 + shift), float.Lerp(foot, -30, t)));
        // The high power flares only the root: the width is 1.7 times thick at the foot, about
        // 1.08 a tenth of the way up, and 0.7 at the top.
        var shape = Ribbon(line, t => thick * (1 - 0.3f * t + 0.7f * MathF.Pow(1 - t, 18)));
        var fork = line[(int)s.Next(14, 25)];
        // Painted before the trunk, which then covers the place where the branch begins.
        s.Branch(fork.X, fork.Y, thick * 1.5f, s.Next() < 0.5f ? -55 : -125, Mix(color, marks ?? color, 0.6f), 2);
        s.Fill(shape, color);
        s.Taper(line.Moved(s.Light * thick * 0.26f, 0), thick * 0.3f, thick * 0.16f, s.Haze, 0.16f);
        if (marks is not { } dark) return;
        // Clips what follows to the trunk, so the shading and marks stop at the edge of the bark.
        using var bark = s.Inside(shape);
        s.Taper(line.Moved(-s.Light * thick * 0.4f, 0), thick * 0.6f, thick * 0.5f, dark, 0.2f);
        s.Veil(foot - thick * 2.2f, foot + 9, dark, 0, 0.9f);
        // Going through the line twice gives two marks per point. They are drawn to the right of
        // their start, so the starts are shifted mostly to the left.
        foreach (var at in line.Concat(line))
            s.Fill(Spindle(Stem(at.X + s.Next(-0.8f, 0.2f) * thick, at.Y + s.Next(-30, 30), thick * s.Next(0.3f, 0.7f), 4, 0, 4),
                thick * s.Next(0.04f, 0.14f)), dark, 0.8f);
    }

    /// <summary>Rank behind rank of trunks in the haze, each rank on its own ground.</summary>
    public static void Woods(this Easel s, float top, float bottom, int ranks, uint far, uint near)
    {
        for (var rank = 0; rank < ranks; rank++)
        {
            // Needs at least two ranks, as t divides by their number less one.
            var t = rank / (ranks - 1f);
            var (color, ground) = (Mix(far, near, t), s.Ridge(float.Lerp(top, bottom, t * (0.5f + 0.5f * t)), 22));
            // Trunks are skipped within t * 0.3 of the middle, so the clearing widens towards the
            // viewer and the nearest rank keeps only the outer fifths. Trunks reach 20 below the
            // ground line, where the land painted after them covers their feet.
            for (var x = s.Next(0, 60); x < s.Width + 30; x += s.Next(0.6f, 1.4f) * (80 + 200 * t))
                if (MathF.Abs(x / s.Width - 0.5f) > t * 0.3f)
                    s.Trunk(x, ground(x) + 20, (13 + 56 * t * t) * s.Next(0.8f, 1.3f), color);
            s.Crowns(ground, 20 + 30 * t, color);
            s.Land(ground, color, 0.3f * (1 - t));
        }
    }

    /// <summary>Leaves that close over the top of the picture and hang lower at its sides.</summary>
    public static void Canopy(this Easel s, float y, float droop, uint shade, uint lit, float radius = 150)
    {
        for (var x = -20f; x < s.Width + radius; x += radius * 1.05f)
        {
            // 0 in the middle and 1 at the edges, so the full droop applies only at the sides.
            var edge = MathF.Pow(2 * x / s.Width - 1, 2);
            // Each column is filled from its lowest crown upwards to just above the picture, so
            // higher crowns overlap lower ones.
            for (var down = y + droop * edge; down > -radius / 2; down -= radius * 1.1f)
                s.Crown(x + s.Next(-30, 30), down + s.Next(-20, 20), radius, shade, lit);
        }
    }

    public static void Deer(this Easel s, float x, float y, float size, uint color)
    {
        // y = 0 is the ground and one unit is the deer's size; the head is near y = -1 on the
        // right.
        using var place = s.At(x, y, 0, size, size);
        s.Fill(Of(-0.42f, -0.62f, -0.36f, -0.72f, 0, -0.68f, 0.2f, -0.74f, 0.28f, -1.02f, 0.38f, -1.06f, 0.55f, -0.94f, 0.52f,
            -0.9f,
            0.39f, -0.9f, 0.34f, -0.55f, 0.2f, -0.4f, -0.15f, -0.45f, -0.4f, -0.42f, -0.42f, -0.62f).Smooth(2), color);
        // The minimum is 0 for the front legs, which stay nearly straight, and bends the middle of
        // the hind legs backwards: -0.34 goes to about -0.41.
        foreach (var leg in new[] { -0.34f, -0.24f, 0.14f, 0.23f })
            s.Taper(Of(leg, -0.55f, leg + MathF.Min(0, leg) * 0.2f, -0.26f, leg * 1.12f, 0.03f), 0.1f, 0.02f, color);
        foreach (var (from, to, angle) in new[] { (0.32f, 0.36f, -135), (0.35f, 0.34f, -65), (0.3f, 0.13f, -165) })
            s.Taper(Stem(from, -1.02f, to, angle, -0.3f), 0.035f, 0.008f, color);
        foreach (var tine in Of(0.22f, -1.14f, 0.14f, -1.25f, 0.42f, -1.2f))
            s.Taper(Stem(tine.X, tine.Y, 0.15f, tine.X < 0.3f ? -75 : -115, 0, 2), 0.025f, 0.006f, color);
    }
}
