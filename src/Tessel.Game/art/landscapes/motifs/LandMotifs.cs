/*
 * Paints hills, mountains and a cabin, and describes a skyline as a function from x to height that
 * other motifs can share. Ridge makes such a function, Land fills the ground below it and returns
 * it for further use, and Hills stacks several of them with trees and Fog between. Range sets out
 * a row of Peak calls and sinks their feet in Fog. The colours of distance come from s.Haze and
 * the lit side of a mountain from s.Light, so both must be set on the easel before these methods
 * run.
 */
using static Tessel.Game.Easel;
using static Tessel.Game.Outline;

namespace Tessel.Game;

/// <summary>Hills and mountains.</summary>
static class LandMotifs
{
    /// <summary>
    /// A skyline around <paramref name="y"/>: rolling, or craggy as <paramref name="rough"/> nears 1. It sinks to the right
    /// by <paramref name="tilt"/>, and both ends rise by <paramref name="dip"/> to make a valley.
    /// </summary>
    public static Func<float, float> Ridge(this Easel s, float y, float swell, float rough = 0, float tilt = 0, float dip = 0)
    {
        // The random shift is drawn once, outside the returned function, so that trees and ground
        // which ask for the same x get the same height.
        var (shift, width) = (s.Next(0, 900), s.Width);
        return x =>
        {
            var crags = 0f;
            // Five octaves run from 1 to about 19.4. Each folds a sawtooth into sharp creases
            // between -0.5 and 0.5, and dividing by the octave keeps the fine ones small.
            for (var octave = 1f; octave < 20; octave *= 2.1f)
                crags += (MathF.Abs((x / 330 * octave + shift + 0.3f * Noise(x / 200 * octave)) % 1 - 0.5f) * 2 - 0.5f)
                    * (0.7f + 0.6f * Noise(x / 300 * octave + shift)) / octave;
            // Runs from -0.5 to 0.5 across the picture, so 4 * across * across is 0 in the middle
            // and 1 at both ends. As y grows downwards, subtracting the dip lifts the ends.
            var across = x / width - 0.5f;
            var roll = 0.6f * MathF.Sin(x / 190 + shift) + 0.5f * Noise(x / 330 + shift);
            return y + swell * (roll + rough * crags) + tilt * across - dip * 4 * across * across;
        };
    }

    /// <summary>The ground below a skyline, fading into the haze by <paramref name="fog"/> further down.</summary>
    public static Func<float, float> Land(this Easel s, Func<float, float> ridge, uint color, float fog = 0, uint? rim = null)
    {
        // The line starts 4 left of the picture and ends 4 right of it, so no gap shows at the
        // edges. The corners follow from right to left to close the outline.
        var line = Trace(180, t => new(t * (s.Width + 8) - 4, ridge(t * (s.Width + 8) - 4)));
        List<Vector2> corners = [new(s.Width + 4, s.Height + 4), new(-4, s.Height + 4)];
        s.Fill([.. line, .. corners], color);
        if (rim is { } light)
            for (var depth = 6f; depth < 140; depth += 3 + depth * 0.12f)
            {
                // Every strip starts at the skyline and reaches further down than the last. They
                // overlap most at the top, so the light is strongest there and fades out below;
                // noise makes its lower edge uneven.
                var below = line.Select(p => p with { Y = p.Y + depth * (1 + 0.5f * Noise(p.X / 260)) });
                s.Fill([.. line, .. below.Reverse()], light, 0.06f - depth * 0.0003f);
            }
        if (fog > 0) s.Fog(line.Average(p => p.Y), s.Height * 0.11f, fog);
        return ridge;
    }

    /// <summary>Haze that thickens over <paramref name="depth"/> and then stays.</summary>
    public static void Fog(this Easel s, float top, float depth, float alpha)
    {
        // The second veil goes on at the alpha where the first one ends, down to the foot of the
        // picture, so no seam shows.
        s.Veil(top, top + depth, s.Haze, 0, alpha);
        s.Veil(top + depth, s.Height, s.Haze, alpha, alpha);
    }

    /// <summary>Ridge behind ridge from far to near, bare or grown with pines or leafy trees of the given nearest size.</summary>
    public static void Hills(this Easel s, float top, float bottom, int count, uint far, uint near,
        float swell = 45, float rough = 0, float pines = 0, float crowns = 0, float dip = 0)
    {
        for (var i = 0; i < count; i++)
        {
            // A single ridge counts as the nearest, which also avoids dividing zero by zero.
            var t = count == 1 ? 1 : i / (count - 1f);
            var color = Mix(far, near, t);
            var tilt = (i % 2 == 0 ? 1 : -1) * swell * 2.2f;
            // The easing draws ridges together towards the top: t = 0.5 lands at about 0.41 of the
            // way down.
            var ridge = s.Ridge(float.Lerp(top, bottom, t * (0.65f + 0.35f * t)), swell, rough, tilt, dip);
            // Pines go before the ground, which then hides their feet, while crowns go after it
            // and lie on top.
            if (pines > 0) s.Pines(ridge, pines * (0.3f + 0.7f * t), color);
            s.Land(ridge, color);
            if (crowns > 0) s.Crowns(ridge, crowns * (0.35f + 0.65f * t), color);
            s.Fog(ridge(s.Width / 2), s.Height * 0.11f, 0.42f * (1 - t));
        }
    }

    /// <summary>A mountain with a lit face and a shaded one, under snow for the given share of its height.</summary>
    public static void Peak(this Easel s, float x, float top, float foot, float half, uint lit, uint shade,
        float snow = 0, uint snowColor = 0xffffff)
    {
        var tall = foot - top;
        // The mountain is drawn with its lit side on the left and mirrored when the light comes
        // from the right. Only x is shifted, so y stays in picture coordinates.
        using var place = s.At(x, 0, 0, -s.Light);
        List<Vector2> Flank(float side)
        {
            // Points are given in half widths and shares of the height, from the summit to below
            // the foot. The spurs index as far as point 38, so they rely on the points which the
            // Rough calls add to these five.
            var (at, drop) = (s.Next(0.25f, 0.42f), s.Next(0.04f, 0.1f));
            Vector2 Point(float u, float v) => new(side * half * u, top + tall * v);
            List<Vector2> line = [Point(0, 0), Point(at, at + drop), Point(at + 0.09f, at + drop - 0.01f), Point(1, 1),
                Point(1.5f, 1.3f)];
            return line.Rough(s, 0.03f, 1).Rough(s, 0.13f, 3);
        }
        List<Vector2> Spur(Vector2 from, float length, float drift) =>
            Trace(5, t => from + new Vector2(drift * t + (t > 0 ? s.Next(-0.09f, 0.09f) : 0), t) * length).Rough(s, 0.16f, 2);

        var (left, right) = (Flank(-1), Flank(1));
        // The left flank is turned round so the outline climbs to the summit and descends on the
        // right. Enumerable.Reverse is named because List.Reverse would turn the list in place,
        // and left[0] must remain the summit for the spine.
        using var body = s.Inside([.. Enumerable.Reverse(left), .. right]);
        s.Box(-half * 2, top - 50, half * 4, tall * 2, lit);
        if (snow > 0)
        {
            var tooth = 1;
            // The sign flips at each point, so the snow line zigzags: with snow at 0.3, points
            // fall by turns in 0.17 to 0.29 and 0.31 to 0.43 of the height.
            var hem = Trace(22, t => new(half * (2 * t - 1), top + tall * (snow + (tooth = -tooth) * s.Next(0.01f, 0.13f))));
            s.Fill([new(-half, top - 50), .. hem.Rough(s, 0.14f, 2), new(half, top - 50)], snowColor);
        }
        var spine = Spur(left[0], tall * 1.35f, 0.16f);
        // Shade covers everything right of the spine, snow included, and lets some of the colour
        // below show through.
        s.Fill([.. spine, new(half * 2, foot + tall), new(half * 2, top - 50), new(0, top - 50)], shade, 0.62f);
        foreach (var i in new[] { 7, 17, 31, 38 })
        {
            var length = tall * s.Next(0.3f, 0.55f);
            s.Fill([.. Spur(left[i], length, -0.12f), left[i] + new Vector2(0.17f, 0.42f) * length], shade, 0.36f);
            s.Fill([.. Spur(right[i], length, 0.3f), right[i] + new Vector2(-0.05f, 0.4f) * length], lit, 0.2f);
        }
        s.Veil(top + tall * 0.4f, foot + tall * 0.35f, s.Haze, 0, 0.85f);
    }

    /// <summary>A row of mountains across the picture.</summary>
    public static void Range(this Easel s, float top, float foot, int count, uint lit, uint shade, float snow = 0)
    {
        var tall = foot - top;
        // Even places are painted first and odd ones in front of them: 0, 2, 4, 1, 3 for a count
        // of 5.
        foreach (var i in Enumerable.Range(0, count).OrderBy(i => i % 2))
            s.Peak(s.Width * (i + s.Next(0.2f, 0.8f)) / count, top + s.Next(0, tall * 0.35f), foot, tall * 1.15f, lit, shade,
                snow,
                Mix(0xffffff, s.Haze, 0.4f));
        // Full haze is reached a quarter of the height below the foot, before the flanks come to
        // an end.
        s.Fog(foot - tall * 0.2f, tall * 0.45f, 1);
    }

    public static void Cabin(this Easel s, float x, float y, float size, uint wall, uint roof)
    {
        s.Glow(x, y - size * 0.2f, size * 2.2f, 0xffc46a, 0.4f, 0.6f);
        // From here one unit is the cabin's size and y = 0 is the ground. The small box comes
        // before the roof so that the roof covers its lower end.
        using var place = s.At(x, y, 0, size, size);
        s.Box(0.45f, -1.25f, 0.16f, 0.4f, wall);
        s.Fill(Of(-1, 0, -1, -0.55f, -0.5f, -1.05f, 0.9f, -0.55f, 0.9f, 0), wall);
        s.Box(0, -0.56f, 0.9f, 0.56f, 0, 0.25f);
        s.Fill(Of(-1.14f, -0.48f, -0.52f, -1.14f, 0.55f, -1.1f, 1.06f, -0.5f, 0, -0.48f, -0.52f, -1, -1.06f, -0.44f), roof);
        foreach (var left in new[] { -0.64f, 0.16f, 0.54f }) s.Box(left, -0.38f, 0.22f, 0.22f, 0xffd884);
    }
}
