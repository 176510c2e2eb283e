/*
 * Draws clouds and a balloon as extension methods on the easel. Cumulus and CloudSea both build on
 * Heap, which clips to the bumpy outline from Billows and fills it from a lit top to a shaded
 * base; Wisps scatters calls to Wisp, which layers thin blurred strokes. The random numbers come
 * from the easel, so adding or reordering draws changes everything painted after them.
 */
using SkiaSharp;
using static Tessel.Game.Easel;
using static Tessel.Game.Outline;

namespace Tessel.Game;

/// <summary>Clouds: heaped, banked and drawn out by the wind.</summary>
static class CloudMotifs
{
    /// <summary>A heaped cloud standing on <paramref name="y"/>, its base melting into the air.</summary>
    public static void Cumulus(this Easel s, float x, float y, float width, float height, uint lit, uint shade)
    {
        // The tall middle heap goes first and the lower two overlap it. Multiplying the shift by
        // s.Light puts the 0.6 heap on the side away from the light.
        foreach (var (shift, wide, tall) in new[] { (0f, 0.7f, 1f), (-0.2f, 0.6f, 0.6f), (0.2f, 0.62f, 0.44f) })
        {
            var (centre, half, rise) = (x + shift * width * s.Light, width * wide / 2, height * tall);
            s.Heap(centre, y, half, rise, MathF.Min(half, rise) * 0.27f, lit, Mix(lit, shade, 0.4f + tall * 0.6f),
                height * 0.16f);
        }
    }

    /// <summary>A sea of cloud from <paramref name="top"/> to the bottom of the picture, in heaps that grow nearer.</summary>
    public static void CloudSea(this Easel s, float top, int rows, uint lit, uint shade, uint deep)
    {
        var depth = s.Height - top;
        s.Band(top + 20, s.Height, Color.Rgb(Mix(lit, shade, 0.6f)), Color.Rgb(deep));
        for (var row = 0; row < rows; row++)
        {
            // Runs from 0 for the farthest row to 1 for the nearest, so at least two rows are
            // needed.
            var near = row / (rows - 1f);
            // The power bunches rows towards the horizon. With a depth of 1000, y runs from top +
            // 60 to top + 1060 and half from 236 to about 543.
            var (y, half) = (top + depth * (0.06f + MathF.Pow(near, 1.5f)), (46 + depth * 0.19f) * (1 + 1.3f * near));
            var light = Mix(Mix(lit, shade, near * 1.1f), deep, near - 0.6f);
            var dark = Mix(Mix(lit, shade, 0.7f + near), deep, near);
            // Steps stay below 2 * half, the width of a heap, so neighbours overlap.
            for (var x = s.Next(-half / 2, half / 2); x < s.Width + half; x += half * s.Next(1.1f, 1.6f))
            {
                var (rise, foot) = (half * s.Next(0.3f, 0.55f), y + s.Next(-0.1f, 0.1f) * half);
                s.Heap(x, foot + half * 0.4f, half, rise + half * 0.3f, half * 0.15f, light, dark, half * 0.4f);
            }
        }
    }

    /// <summary>One long thin cloud.</summary>
    public static void Wisp(this Easel s, float x, float y, float length, uint color, float alpha, float angle = 0)
    {
        for (var i = 0; i < 5; i++)
        {
            var span = length * s.Next(0.35f, 0.7f);
            using var place = s.At(x, y, angle);
            // The start is limited by span, so a stroke stays within the length. Rising at 2
            // degrees cancels the sag of 0.035 at the far end (sin 2° is about 0.035), which
            // leaves a slight upward bow.
            var line = Stem(s.Next(-length / 2, length / 2 - span), (i - 2) * length * 0.011f, span, -2, 0.035f);
            s.Fill(Spindle(line, length * s.Next(0.015f, 0.045f)), color, alpha * s.Next(0.5f, 1), blur: 4);
        }
    }

    public static void Wisps(this Easel s, float top, float bottom, int count, uint color, float alpha = 0.35f, float angle = 0)
    {
        var across = s.Next();
        // Heights are evenly spaced, while stepping by 0.618 of the width keeps successive wisps
        // apart: 0.2, 0.818, 0.436.
        for (var i = 0; i < count; i++, across = (across + 0.618f) % 1)
            s.Wisp(across * s.Width, float.Lerp(top, bottom, (i + 0.5f) / count), s.Next(420, 760), color, alpha, angle);
    }

    public static void Balloon(this Easel s, float x, float y, float radius, uint color, uint stripe)
    {
        // Scaling by the radius lets all the balloon's shapes be given in radii.
        using var place = s.At(x, y, 0, radius, radius);
        var side = Of(0, -1, 0.6f, -1, 1.08f, -0.4f, 0.95f, 0.4f, 0.2f, 1.25f).Smooth(3);
        // Goes down the right side and back up its mirror image to close the outline. Narrower
        // copies painted over wider ones make the stripes.
        List<Vector2> Gore(float wide) =>
            [.. side.Select(p => p with { X = p.X * wide }), .. side.Select(p => p with { X = -p.X * wide }).Reverse()];
        s.Taper(Of(-0.18f, 1.25f, -0.1f, 1.55f, 0.1f, 1.55f, 0.18f, 1.25f), 0.03f, 0.03f, 0x4a2c3c);
        s.Box(-0.13f, 1.48f, 0.26f, 0.2f, 0x5a3440);
        s.Fill(Gore(1), color);
        s.Fill(Gore(0.66f), stripe);
        s.Fill(Gore(0.26f), color);
        s.Fill(side.Select(p => p with { X = -s.Light * p.X }).Append(new(0, 1.25f)), 0x301848, 0.16f);
    }

    static void Heap(this Easel s, float x, float y, float half, float rise, float puff, uint lit, uint shade, float melt)
    {
        // A cosine hump: y - rise at the centre, falling to about 0.08 of rise above y at x ±
        // half.
        float Crown(float at) => y - rise * (0.5f + 0.5f * float.CosPi(0.82f * (at - x) / half));
        using var body = s.Inside(s.Billows(x - half, x + half, Crown, puff, y + 40));
        // Puffs poke above the crown by up to about 0.8 of puff, so this solid strip of two puffs
        // covers them before the gradient starts.
        s.Veil(y - rise - puff * 2, y - rise, lit, 1, 1);
        s.Band(y - rise, y - melt, Color.Rgb(lit), Color.Rgb(shade));
        s.Veil(y - melt, y, shade, 1, 0);
    }

    static SKPath Billows(this Easel s, float left, float right, Func<float, float> crown, float puff, float floor)
    {
        using var path = new SKPathBuilder();
        List<SKPoint> core = [new(left, floor)];
        // puff must be above zero or x would not advance. Positions past right are clamped to it,
        // so the last puffs gather on the edge instead of widening the cloud.
        for (var x = left; x <= right + puff; x += puff * s.Next(0.7f, 1.3f))
        {
            var radius = puff * s.Next(0.7f, 1.35f);
            var centre = new Vector2(MathF.Min(x, right), crown(MathF.Min(x, right)) + radius * 0.7f);
            // The core follows the puff centres and closes along the floor, filling the body
            // beneath the circles.
            core.Add(new(centre.X, MathF.Min(centre.Y, floor)));
            path.AddCircle(centre.X, centre.Y, radius);
            for (var i = 0; i < 3; i++)
            {
                var curl = centre + Heading(s.Next(170, 370)) * radius * 0.8f;
                path.AddCircle(curl.X, curl.Y, radius * s.Next(0.28f, 0.48f));
            }
        }
        path.AddPoly([.. core, new(right, floor)], true);
        return path.Detach();
    }
}
