/*
 * Paints the sky, its lights and weather, and sets the mood that the rest of the landscape
 * follows. Sky covers the whole picture and stores its last colour in s.Haze, while Sun and Moon
 * store in s.Light the side they stand on, -1 for left and 1 for right. Motifs for land, rocks and
 * trees read both, so Sky comes first, then Sun or Moon, then the ground. Mist takes its default
 * tint from s.Haze as well. Vignette darkens what is already there, so it belongs near the end.
 */
using static Tessel.Game.Easel;
using static Tessel.Game.Outline;

namespace Tessel.Game;

/// <summary>The sky and its lights, and what hangs in the air.</summary>
static class SkyMotifs
{
    /// <summary>Runs through the colours from the top to the horizon; the last becomes the picture's haze.</summary>
    public static void Sky(this Easel s, float horizon, params uint[] colors)
    {
        // Needs at least two colours, because the spacing of the stops divides by their number
        // less one.
        s.Haze = colors[^1];
        s.Box(-9, -9, s.Width + 18, s.Height + 18, s.Haze);
        // Clamping repeats the first and last colours, so Blend may ask for a neighbour beyond
        // either end.
        Color Stop(int i) => Color.Rgb(colors[Math.Clamp(i, 0, colors.Length - 1)]);

        // Rounding the corners between the stops keeps the eye from seeing a line at each.
        Color Blend(float at)
        {
            // i is the nearest stop and t runs from 0 to 1 across the stretch around it. At
            // exactly stop 1 the result is 1/8 of stop 0, 3/4 of stop 1 and 1/8 of stop 2. Halfway
            // between two stops it is their even mix from either side, so the stretches join
            // smoothly.
            var i = (int)MathF.Round(at);
            var t = at - i + 0.5f;
            return Color.Lerp(Color.Lerp(Stop(i - 1), Stop(i), 0.5f + t / 2), Color.Lerp(Stop(i), Stop(i + 1), t / 2), t);
        }

        const int Bands = 40;
        // The blend runs half a stop past the last one, where it has settled on the haze colour,
        // and so meets the box below without an edge. With 3 colours and a horizon at 400, stops
        // lie 200 apart and the bands end at 500.
        var last = colors.Length - 0.5f;
        var step = horizon / (colors.Length - 1) * last / Bands;
        for (var i = 0; i < Bands; i++) s.Band(i * step, (i + 1) * step, Blend(last * i / Bands), Blend(last * (i + 1) / Bands));
    }

    public static void Sun(this Easel s, float x, float y, float radius, uint glow = 0xffe9b0, float reach = 560)
    {
        // Must run before any motif that shades by s.Light, as those read it while they paint.
        s.Light = x < s.Width / 2 ? -1 : 1;
        s.Glow(x, y, reach, glow, 0.75f);
        s.Glow(x, y, radius * 2.6f, 0xfff8e0, 0.9f);
        s.Dot(x, y, radius, Mix(glow, 0xffffff, 0.82f));
    }

    public static void Moon(this Easel s, float x, float y, float radius, bool crescent = false)
    {
        s.Light = x < s.Width / 2 ? -1 : 1;
        s.Glow(x, y, radius * 6, 0xcfe6ff, crescent ? 0.25f : 0.5f);
        // From here the moon has radius 1 around the origin, and the turn of 28 degrees tilts
        // crescent and craters alike.
        using var place = s.At(x, y, 28, radius, radius);
        if (crescent)
        {
            // The rim runs from the top over the right side to the bottom. Its copy, flipped in y
            // and narrowed to 0.45 in x, runs back up, so the two enclose a sickle 0.55 of a
            // radius thick.
            var rim = Trace(24, t => Heading(180 * t - 90));
            s.Fill([.. rim, .. rim.Select(p => p * new Vector2(0.45f, -1))], 0xfff8e4);
            return;
        }
        s.Dot(0, 0, 1, 0xf6f8ee);
        foreach (var crater in Of(-0.4f, -0.2f, 0.25f, 0.4f, 0.3f, -0.45f, -0.25f, 0.55f))
            s.Dot(crater.X, crater.Y, s.Next(0.1f, 0.26f), 0xb8cbdc, 0.3f);
    }

    public static void Stars(this Easel s, float bottom, int count = 150)
    {
        for (var i = 0; i < count; i++)
        {
            // The depth sets both height and alpha, so stars fade out towards the bottom of their
            // range.
            var (x, depth) = (s.Next(0, s.Width), s.Next());
            s.Dot(x, depth * bottom, s.Next(1, 2.4f), 0xffffff, s.Next(0.4f, 1) * (1 - depth));
            // At most one star in 22 gets a glint, which makes 7 for the default count, and none
            // within 160 of the top.
            if (i % 22 == 0 && depth * bottom > 160) s.Glint(x, depth * bottom, 11, 0xffffff, 0.9f * (1 - depth));
        }
    }

    /// <summary>A four-pointed star.</summary>
    public static void Glint(this Easel s, float x, float y, float radius, uint color, float alpha = 1) =>
        s.Fill(Trace(32, t => Heading(360 * t)).Select(p => new Vector2(x, y) + p * p * p * radius), color, alpha);

    /// <summary>Shafts of light that fan out between two angles and fade with distance.</summary>
    public static void Rays(this Easel s, float x, float y, float from, float to, int count, uint color, float length = 1400)
    {
        var source = new Vector2(x, y);
        for (var i = 0; i < count; i++)
        {
            // Each shaft stays in the middle half of its own slot, so shafts vary without bunching
            // up. Six shafts from 60 to 120 degrees have slots of 10, and the first lies between
            // 62.5 and 67.5.
            var angle = float.Lerp(from, to, (i + s.Next(0.25f, 0.75f)) / count);
            var spread = (to - from) / count * s.Next(0.14f, 0.36f);
            // Eight faint passes, each narrower and longer than the last, add up to a shaft that
            // is brightest near its source and axis and fades outwards.
            for (var pass = 0f; pass < 1; pass += 0.125f)
            {
                var (half, reach) = (spread * (1.25f - pass * 0.7f), length * (0.4f + 0.55f * pass));
                // The sides stop 12% short of the middle, which gives the shaft a blunt point
                // instead of a flat end.
                Vector2 Edge(float side) => source + Heading(angle + side * half) * reach * (1 - 0.12f * MathF.Abs(side));
                s.Fill([source, Edge(-1), Edge(0), Edge(1)], color, 0.024f);
            }
        }
    }

    public static void Aurora(this Easel s, float y, float tilt, float height, uint color)
    {
        var shift = s.Next(0, 99);
        for (var fold = 0; fold < 26; fold++)
        {
            // All folds share one shift and so one wavy lower edge.
            float Hem(float t) => y + tilt * (t - 0.5f) + 80 * MathF.Sin(t * 7 + shift) + 24 * Noise(t * 8 + shift);
            // The power of 1.7 keeps most folds low. They overlap near the hem and thin out higher
            // up, so the curtain glows at its foot and fades at its top.
            float Reach(float t) =>
                height * MathF.Pow((fold + 1) / 26f, 1.7f) * (1 + 0.22f * Noise(t * 46) + 0.3f * Noise(t * 9));
            var top = Trace(120, t => new(t * s.Width, Hem(t) - Reach(t)));
            // Runs from right to left to close the outline that the top began. Each fold sinks 1.2
            // lower than the last, 30 in all, which softens the lower edge.
            var hem = Trace(60, t => new((1 - t) * s.Width, Hem(1 - t) + fold * 1.2f));
            s.Fill([.. top, .. hem], Mix(color, 0x6a7cf0, fold / 16f - 0.7f), fold < 16 ? 0.055f : 0.025f);
        }
    }

    public static void Rainbow(this Easel s, float x, float y, float radius)
    {
        uint[] colors = [0xff7a7a, 0xffc266, 0xfff48a, 0x8ceb9a, 0x7ab8ff, 0xb48cff];
        // Angles from 180 to 360 go from the left over the top to the right. Bands are 22 wide but
        // only 13 apart, so neighbouring colours blend where they overlap.
        for (var i = 0; i < colors.Length; i++)
            s.Taper(Trace(90, t => new Vector2(x, y) + Heading(180 + 180 * t) * (radius - i * 13)), 22, 22, colors[i], 0.2f);
    }

    /// <summary>A level bank of mist with a few thicker wisps in it.</summary>
    public static void Mist(this Easel s, float y, float depth, float alpha = 0.5f, uint? color = null)
    {
        var tint = color ?? s.Haze;
        // The two veils meet at y with the same alpha, so the mist is thickest there and fades
        // both ways.
        s.Veil(y - depth, y, tint, 0, alpha);
        s.Veil(y, y + depth, tint, alpha, 0);
        for (var i = 0; i < 2; i++) s.Glow(s.Next(0, s.Width), y - s.Next(0, depth / 2), 420, tint, alpha, depth / 900);
    }

    /// <summary>Small lights or flakes adrift between two heights.</summary>
    public static void Motes(this Easel s, float top, float bottom, int count, uint color, float size = 4, bool glow = false)
    {
        for (var i = 0; i < count; i++)
        {
            var (x, y, radius) = (s.Next(0, s.Width), s.Next(top, bottom), size * s.Next(0.4f, 1));
            if (glow) s.Glow(x, y, radius * 7, color, 0.55f);
            s.Dot(x, y, radius, color, s.Next(0.4f, 0.95f));
        }
    }

    public static void Snowflake(this Easel s, float x, float y, float radius, float alpha)
    {
        // The flake looks the same after every 60 degrees, so this range covers all its positions.
        var turn = s.Next(0, 60);
        for (var arm = 0; arm < 6; arm++)
        {
            // Declared inside the loop so that each arm's turn is undone before the next;
            // otherwise the turns would add up.
            using var place = s.At(x, y, turn + arm * 60, radius, radius);
            s.Taper(Of(0, 0, 1, 0), 0.07f, 0.03f, 0xffffff, alpha);
            foreach (var (at, span) in new[] { (0.36f, 0.26f), (0.66f, 0.18f) })
                s.Taper(Of(at + span * 0.7f, -span, at, 0, at + span * 0.7f, span), 0.045f, 0.045f, 0xffffff, alpha);
        }
    }

    /// <summary>A bird seen from afar; <paramref name="lift"/> runs from -1 (wings down) to 1 (wings up).</summary>
    public static void Bird(this Easel s, float x, float y, float span, uint color, float lift = 0.6f)
    {
        // The same wing is drawn twice, mirrored by a negative width. It starts slightly across
        // the middle so that the halves join.
        foreach (var side in new[] { -1, 1 })
        {
            using var place = s.At(x, y, 0, side * span, span);
            s.Taper(Of(-0.04f, 0.08f, 0.4f, -0.2f - 0.35f * lift, 1, -0.45f * lift).Smooth(2), 0.24f, 0.02f, color);
        }
    }

    public static void Birds(this Easel s, float x, float y, uint color, int count = 5)
    {
        // Each bird is 44 further right and 9 higher than the last, so the flock climbs in a loose
        // slanting line.
        for (var i = 0; i < count; i++) s.Bird(x + i * 44, y + s.Next(-34, 34) - i * 9, s.Next(10, 19), color, s.Next(0, 1));
    }

    /// <summary>Deepens the top and the foreground, where the white titles, icons and letters lie.</summary>
    public static void Vignette(this Easel s, uint color, float top = 0.3f, float bottom = 0.55f)
    {
        const int Steps = 8;
        // Rises from 0 to 1 with a gentle start and end, and is 0.5 at step 4. With top at 0.3,
        // the alpha 15% down the picture is therefore 0.15.
        float Ease(int step) => (1 - float.CosPi(step / (float)Steps)) / 2;
        for (var i = 0; i < Steps; i++)
        {
            // Each strip ends at the height and alpha where the next begins, so the steps don't
            // show. The top covers 30% of the height and the bottom starts at 58%, which leaves
            // the middle untouched.
            float At(float from, float span, int step) => s.Height * (from + span * step / Steps);
            s.Veil(At(0, 0.3f, i), At(0, 0.3f, i + 1), color, top * (1 - Ease(i)), top * (1 - Ease(i + 1)));
            s.Veil(At(0.58f, 0.42f, i), At(0.58f, 0.42f, i + 1), color, bottom * Ease(i), bottom * Ease(i + 1));
        }
    }
}
