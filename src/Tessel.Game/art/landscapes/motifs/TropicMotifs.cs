/*
 * Draws tropical plants and limestone towers as extension methods on an Easel. Stalks and ribs
 * start as centre lines from Stem or Trace, which Taper thickens into stems and Spindle swells
 * into leaf blades. Larger plants are assembled from smaller ones: palms and ferns call Frond,
 * leaf clumps and vines call Leaf. Paint goes down in call order, so later strokes cover earlier
 * ones. Angles are degrees with y growing downwards, so -90 points up and 90 hangs straight down.
 */
using static Tessel.Game.Easel;
using static Tessel.Game.Outline;

namespace Tessel.Game;

/// <summary>Palms, ferns, broad leaves and vines.</summary>
static class TropicMotifs
{
    /// <summary>A feathered leaf of a palm or a fern.</summary>
    public static void Frond(this Easel s, float x, float y, float length, float angle, uint color, float sag = 0.4f,
        float wide = 0.24f)
    {
        // One step of the rib per pair of leaflets, held between 16 and 30: a length of 240 gives
        // 20 pairs, 12 apart, while anything from 360 up stays at 30 and spaces them wider.
        var pairs = (int)Math.Clamp(length / 12, 16, 30);
        var rib = Stem(x, y, length, angle, sag, pairs);
        s.Taper(rib, length * 0.018f, 1, color);
        for (var i = 2; i <= pairs; i++)
        {
            // The heading comes from the rib's own last step and not from the angle argument, so
            // the leaflets keep turning with the sag.
            var along = rib[i] - rib[i - 1];
            var (t, heading) = (i / (float)pairs, float.RadiansToDegrees(MathF.Atan2(along.Y, along.X)));
            // Leaflets are longest about 37% of the way along, where t to the power 0.7 is 0.5,
            // and shrink to 0.3 of that at the tip. They also fold forward, from about 62 degrees
            // off the rib near the root to 24 at the tip.
            var reach = length * wide * (0.3f + 0.7f * float.SinPi(MathF.Pow(t, 0.7f)));
            foreach (var side in new[] { -1, 1 })
                s.Fill(Spindle(Stem(rib[i].X, rib[i].Y, reach, heading + side * (62 - 38 * t + s.Next(-4, 4)), 0.3f, 4),
                    length / pairs * 0.7f), color);
        }
    }

    /// <summary>A palm whose crown stands <paramref name="lean"/> to the side of its foot.</summary>
    public static void Palm(this Easel s, float x, float y, float height, float lean, uint color, uint? lit = null)
    {
        // The bend eases out: halfway up, the trunk has already covered 0.675 of the lean, and at
        // t = 1 the factor is exactly 1, so the crown lands at x + lean.
        var trunk = Trace(26, t => new(x + lean * t * (1.7f - 0.7f * t), y - height * t));
        var (top, reach) = (trunk[^1], 30 + height * 0.29f);
        s.Taper(trunk, height * 0.048f, height * 0.022f, color);
        if (lit is { } ring)
            foreach (var at in trunk)
                s.Oval(at.X + s.Light * height * 0.004f, at.Y, height * 0.011f, height * 0.0025f, ring, 0.5f);
        // Eleven fronds span -210 to 30 degrees before jitter, evenly to both sides of straight
        // up. The sign term pushes the two halves apart, leaving 42 degrees between the fifth and
        // sixth instead of 22.
        for (var i = 0; i < 11; i++)
        {
            // Even fronds take more of the lit colour than odd ones, so neighbours stay distinct.
            // Without lit both ends of the mix are the same colour.
            var tone = Mix(color, lit ?? color, i % 2 == 0 ? s.Next(0.5f, 1) : s.Next(0, 0.3f));
            s.Frond(top.X, top.Y, reach * s.Next(0.85f, 1.1f), -200 + i * 22 + s.Next(-6, 6) + MathF.Sign(i - 4.5f) * 10, tone,
                0.45f, 0.2f);
        }
        foreach (var side in new[] { -1, 0, 1 })
            s.Dot(top.X + side * height * 0.018f, top.Y + height * 0.02f, height * 0.015f, color);
    }

    /// <summary>A pointed leaf, lit on one side of its rib.</summary>
    public static void Leaf(this Easel s, float x, float y, float length, float angle, uint color, uint lit, float wide = 0.45f)
    {
        var rib = Stem(x, y, length, angle, 0.2f, length > 70 ? 18 : 6);
        var blade = Spindle(rib, length * wide);
        s.Fill(blade, color);
        // Relies on the first rib.Count points of the blade running along one edge from root to
        // tip; walking back down the rib closes that half.
        s.Fill([.. blade[..rib.Count], .. Enumerable.Reverse(rib)], Mix(color, lit, 0.45f));
        if (length < 120) return;
        s.Taper(rib, length * 0.014f, 1, lit, 0.8f);
        // Each vein runs from rib point i to the edge points two steps nearer the tip, one on each
        // side, so it slants forward. The bound keeps i + 2 short of the tip.
        for (var i = 1; i < rib.Count - 3; i += 2)
            foreach (var edge in new[] { blade[i + 2], blade[^(i + 3)] })
                s.Taper([rib[i], edge], length * 0.007f, 0.5f, lit, 0.45f);
    }

    /// <summary>A clump of broad leaves on stalks, fanning out around <paramref name="angle"/>.</summary>
    public static void Leaves(this Easel s, float x, float y, float size, float angle, uint color, uint lit)
    {
        foreach (var turn in new[] { -8, 24, -36, 52, -62, 6 })
        {
            var stalk = Stem(x, y, size * s.Next(0.2f, 0.5f), angle + turn, 0.05f);
            var tone = Mix(color, lit, s.Next(0, 0.4f));
            s.Taper(stalk, size * 0.016f, size * 0.01f, tone);
            // The blade turns a quarter further out than its stalk: a turn of 52 gives a leaf at
            // 65 degrees.
            s.Leaf(stalk[^1].X, stalk[^1].Y, size * s.Next(0.5f, 0.66f), angle + turn * 1.25f, tone, lit);
        }
    }

    /// <summary>A clump of fronds fanning out around <paramref name="angle"/>.</summary>
    public static void Fern(this Easel s, float x, float y, float size, float angle, uint color, uint lit)
    {
        foreach (var turn in new[] { -6, 18, -30, 42, -56 })
            s.Frond(x, y, size * s.Next(0.75f, 1.1f), angle + turn, Mix(color, lit, s.Next()), 0.3f, 0.17f);
    }

    /// <summary>A leafy creeper that hangs from the top of the picture.</summary>
    public static void Vine(this Easel s, float x, float length, uint color, uint lit, float leaf = 46)
    {
        var shift = s.Next(0, 9);
        // The sway depends on distance hung, not on t, so long and short vines curl at the same
        // pitch. A length of 460 with 46-pixel leaves asks for 18 steps.
        var line = Trace((int)(length / leaf * 1.8f), t => new(x + 22 * MathF.Sin(t * length / 130 + shift), t * length - 10));
        s.Taper(line, leaf * 0.12f, 2, color);
        for (var i = 0; i < line.Count; i++)
            s.Leaf(line[i].X, line[i].Y, leaf * s.Next(0.7f, 1.15f), 90 + (i % 2 * 2 - 1) * s.Next(35, 75), color, lit, 0.6f);
    }

    /// <summary>A bare liana slung between two points at the top of the picture.</summary>
    public static void Liana(this Easel s, float from, float to, float sag, uint color) =>
        s.Taper(Trace(40, t => new(float.Lerp(from, to, t), sag * 4 * t * (1 - t) + 8 * Noise(t * 9) - 20)), 12, 7, color);

    /// <summary>A jointed cane that leaves the top of the picture, with a few sprays of leaves.</summary>
    public static void Bamboo(this Easel s, float x, float foot, float thick, uint color)
    {
        // From here on coordinates are relative to the foot, with the slight tilt applied, until
        // the method returns. The boxes reach 40 past the picture's top so that the tilt leaves no
        // gap there.
        using var place = s.At(x, foot, s.Next(-2.5f, 2.5f));
        s.Box(-thick / 2, -foot - 40, thick, foot + 40, color);
        s.Box(-thick * 0.3f, -foot - 40, thick * 0.22f, foot + 40, s.Haze, 0.25f);
        for (var y = s.Next(-90, 0); y > -foot; y -= 90 + thick * 3)
        {
            s.Oval(0, y, thick * 0.6f, thick * 0.1f, Mix(color, 0x0c3434, 0.2f));
            if (s.Next() > 0.35f) continue;
            var angle = s.Next() < 0.5f ? -35 : -145;
            var twig = Stem(0, y, 30 + thick * 2.6f, angle, 0.3f, 4);
            s.Taper(twig, 3, 1, color);
            // Skips the root and visits the points from the fourth on twice, so the spray thickens
            // towards the tip of the twig.
            foreach (var at in twig.Concat(twig[3..]).Skip(1))
                s.Fill(Spindle(Stem(at.X, at.Y, 36 + thick * 1.6f, angle + s.Next(-50, 50), 0.6f, 6), 6 + thick * 0.26f), color);
        }
    }

    /// <summary>A tower of limestone, overgrown to its top.</summary>
    public static void Karst(this Easel s, float x, float top, float foot, float half, uint color)
    {
        var waist = (top + foot) / 2;
        var shape = Of(x - half * 1.5f, foot, x - half * 0.9f, waist, x - half * 0.7f, top, x + half * 0.4f, top - half * 0.2f,
            x + half * 0.8f, waist, x + half * 1.6f, foot).Smooth(3).Rough(s, 0.2f, 1);
        s.Fill(shape, color);
        // Stops short of the foot by 0.4 of half. One clump breaks up the outline, and a second is
        // thrown a random way in towards the middle to cover the face.
        foreach (var at in shape.Where(p => p.Y < foot - half * 0.4f))
        {
            s.Foliage(at.X, at.Y, half * s.Next(0.07f, 0.14f), color);
            s.Foliage(float.Lerp(at.X, x, s.Next(0.1f, 0.9f)), at.Y + half * 0.2f, half * 0.12f,
                Mix(color, s.Haze, s.Next(0, 0.12f)));
        }
    }
}
