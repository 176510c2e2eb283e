/*
 * Paints water and the things on it as extension methods on an Easel, in picture coordinates with
 * y growing downwards. Flat water is layered as a colour gradient or reflection, then haze at the
 * far edge, then Ripples; River reuses Ripples inside a clip shaped like its banks, and Fall ends
 * by calling Foam at its foot. Scenery meant to be reflected has to be drawn inside the callback
 * given to Lake. Clips and local coordinate frames are held by using statements, so what is
 * painted before their scope ends is affected by them.
 */
using static Tessel.Game.Easel;
using static Tessel.Game.Outline;

namespace Tessel.Game;

/// <summary>Seas, lakes and rivers, and what floats on them.</summary>
static class WaterMotifs
{
    /// <summary>Open water from <paramref name="y"/> down.</summary>
    public static void Sea(this Easel s, float y, uint far, uint near)
    {
        s.Band(y, s.Height, Color.Rgb(far), Color.Rgb(near));
        s.Veil(y, y + 60, s.Haze, 0.45f, 0);
        s.Ripples(y, s.Height, Mix(far, 0xffffff, 0.5f), 110);
        s.Ripples(y, s.Height, near, 70);
    }

    /// <summary>Still water from <paramref name="y"/> down that mirrors its <paramref name="shore"/>.</summary>
    public static void Lake(this Easel s, float y, uint water, Action shore)
    {
        // The water veil thickens from 0.3 to 0.95 on the way down, so the reflection is clear
        // near the shore and almost gone at the bottom. It must follow the mirror, which it tints.
        s.Mirror(y, shore);
        s.Veil(y, s.Height, water, 0.3f, 0.95f);
        s.Veil(y, y + 14, s.Haze, 0.6f, 0);
        s.Ripples(y, s.Height, s.Haze, 80);
        s.Ripples(y, s.Height, water, 110);
    }

    /// <summary>
    /// Scatters flat ovals that grow with nearness to the viewer, which gives the surface its
    /// perspective.
    /// </summary>
    public static void Ripples(this Easel s, float top, float bottom, uint color, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // The power crowds ripples towards the far edge: a draw of 0.5 becomes 0.31. From
            // there to the near edge their width factor rises from 0.6 to 2 and their height from
            // 1 to 3.6.
            var near = MathF.Pow(s.Next(), 1.7f);
            s.Oval(s.Next(0, s.Width), float.Lerp(top + 4, bottom, near), s.Next(30, 90) * (0.6f + near * 1.4f), 1 + near * 2.6f,
                color, s.Next(0.1f, 0.34f));
        }
    }

    /// <summary>The path of the sun or the moon on water.</summary>
    public static void Glitter(this Easel s, float x, float top, float depth, uint color)
    {
        for (var i = 0; i < 110; i++)
        {
            // As near goes from 0 to 1 the spread grows from 50 to 220 and the opacity falls from
            // 0.75 to nothing, so the path widens and dissolves towards the viewer.
            var near = MathF.Pow(s.Next(), 1.6f);
            s.Oval(x + s.Next(-1, 1) * s.Next(0.3f) * (50 + near * 170), top + 3 + near * depth, s.Next(10, 52), 1.2f + near * 2,
                color, 0.75f * (1 - near));
        }
    }

    /// <summary>Shallows, lines of foam and then sand, below a shoreline.</summary>
    public static void Surf(this Easel s, float y, float tilt, uint shallows, uint sand)
    {
        var shore = s.Ridge(y, 34, tilt: tilt);
        // Makes a curve up to 16 below a line set back from the shore. The absolute sine gives
        // round lobes towards the sand with sharp cusps between them. The shift is drawn once per
        // curve, so repeated evaluation gives the same wave.
        Func<float, float> Wave(float back)
        {
            var shift = s.Next(0, 99);
            return x => shore(x) - back + 16 * MathF.Abs(MathF.Sin(x / 70 + shift + Noise(x / 120 + shift)));
        }
        // Farthest wave first; each fill runs to the bottom of the picture, so the shallows build
        // up in steps. Below the third wave only 0.7 cubed, about a third, of the sea still shows
        // through.
        foreach (var back in new[] { 190, 120, 55 })
        {
            var (wave, shift) = (Wave(back), s.Next(0, 99));
            var crest = Trace(140, t => new(t * s.Width, wave(t * s.Width)));
            s.Fill([.. crest, new(s.Width, s.Height), new(0, s.Height)], shallows, 0.3f);
            // The foam line vanishes wherever its width would go below zero, which breaks it into
            // pieces.
            s.Fill(Ribbon(crest, t => MathF.Max(0, 5 + 9 * Noise(t * 8 + shift))), 0xffffff, 0.55f);
        }
        // Wave(16) never dips below the shore and Wave(0) never rises above it, so the wet sand
        // can't swallow the foam edge. Dry sand starts 52 below the shore, clear of the wet edge's
        // 16.
        s.Land(Wave(16), Mix(shallows, 0xffffff, 0.8f));
        s.Land(Wave(0), Mix(sand, shallows, 0.35f));
        s.Land(x => shore(x) + 52, sand, rim: Mix(sand, s.Haze, 0.5f));
    }

    /// <summary>A river, or a track, that winds out of the distance and widens to <paramref name="width"/>.</summary>
    public static void River(this Easel s, float x, float top, float width, uint far, uint near, float sway = 230)
    {
        // Laid out as seen from above and then foreshortened, so that the far bends are thin and the near ones broad.
        const float Slant = 3;
        var turn = s.Next(0, 7);
        // The second factor pins the start to x and lets the bends open fully by t = 0.2. At t = 1
        // the course ends 200 below the picture, which hides the river's cut end.
        var course = Trace(140, t => new(
            x + sway * (0.12f + t * t) * MathF.Min(1, t * 5) * MathF.Sin(t * 13 + turn) * (1.5f - t * 0.8f),
            Slant * (s.Height + 200 - top) * t * (0.12f + 0.88f * t * t)));
        // The ribbon is widened before y is divided by Slant, so stretches running sideways come
        // out thinner than those running towards the viewer. For a width of 420 the ribbon measure
        // goes from 6.3 to about 468.
        List<Vector2> Banks(float share) =>
            Ribbon(course, t => share * width * (0.015f + t * (0.2f + 0.9f * t * t)))
                .ConvertAll(p => p with { Y = top + p.Y / Slant });
        // A wider, darker copy goes underneath and shows as a rim once the water covers its
        // middle.
        s.Fill(Banks(1.16f).Moved(0, -2), 0x081820, 0.18f);
        using var bed = s.Inside(Banks(1));
        s.Band(top, s.Height + 9, Color.Rgb(far), Color.Rgb(near));
        s.Ripples(top, s.Height, Mix(far, 0xffffff, 0.5f), 130);
    }

    /// <summary>A sheet of falling water that spreads on its way down.</summary>
    public static void Fall(this Easel s, float x, float top, float foot, float half, uint water, float spread = 1.25f)
    {
        var tall = foot - top;
        // Traces one strand, with across at -1 and 1 on the edges. The square root makes the sheet
        // flare early: a quarter of the way down, half of the spread is reached. The noise depends
        // only on across, so a strand keeps one vertical offset and the lip joins the edges.
        List<Vector2> Thread(float across, float from, float to) => Trace(14, t =>
        {
            var down = float.Lerp(from, to, t);
            return new(x + across * half * float.Lerp(1, spread, MathF.Sqrt(down)),
                top + down * tall + 7 * Noise(across * 4 + x));
        });
        var lip = Trace(16, t => Thread(2 * t - 1, 0, 1)[0]);
        using (s.Inside([.. Enumerable.Reverse(Thread(-1, 0, 1)), .. lip, .. Thread(1, 0, 1)]))
        {
            s.Band(top - 9, foot + 9, Color.Rgb(Mix(water, 0x1c6a80, 0.3f), 0.95f), Color.Rgb(Mix(water, 0xffffff, 0.5f), 0.9f));
            s.Veil(top - 9, top + 34, 0xffffff, 0.9f, 0);
        }
        // Streaks are painted after the clip is gone, so those with across beyond 1 fray the
        // edges. A negative start is clamped to 0, which makes many begin right at the lip.
        for (var i = 0; i < half * 1.1f; i++)
        {
            var from = MathF.Max(0, s.Next(-0.3f, 0.75f));
            var thread = Thread(s.Next(-1.04f, 1.04f), from, MathF.Min(1, from + s.Next(0.25f, 0.7f)));
            var shadow = i % 4 == 0;
            s.Fill(Spindle(thread, s.Next(2, 4 + half * 0.09f)), shadow ? Mix(water, 0x14566e, 0.6f) : 0xffffff,
                s.Next(0.2f, 0.6f));
        }
        s.Foam(x, foot, half * spread * 1.15f);
    }

    /// <summary>The churn and spray where water lands.</summary>
    public static void Foam(this Easel s, float x, float y, float half)
    {
        s.Glow(x, y - half * 0.1f, half * 2, 0xeafcff, 0.7f, 0.55f);
        for (var i = 0; i < 90; i++)
        {
            var across = s.Next(-1, 1);
            // Puffs shrink from 1.2 times at the middle to half size at the rim. The first 45 are
            // bluish and the white ones are heaped over them.
            var radius = (5 + half * s.Next(0.02f, 0.09f)) * (1.2f - 0.7f * MathF.Abs(across));
            s.Oval(x + across * half, y - radius * s.Next(-0.3f, 2), radius * 1.3f, radius, i < 45 ? 0xc4ecf4u : 0xffffff, 0.6f,
                blur: 2);
            s.Dot(x + across * half * 1.15f, y - s.Next(0, half * 0.55f), s.Next(1, 2.6f), 0xffffff, 0.7f);
        }
    }

    /// <summary>
    /// Drawn in units of size with the origin at the waterline, so a size of 100 puts the sail's
    /// peak 115 above y.
    /// </summary>
    public static void Sailboat(this Easel s, float x, float y, float size, uint hull, uint sail)
    {
        using var place = s.At(x, y, 0, size, size);
        s.Oval(0, 0.04f, 0.6f, 0.04f, hull, 0.35f);
        s.Fill(Of(-0.48f, -0.12f, 0.52f, -0.14f, 0.34f, 0.02f, -0.38f, 0.02f), hull);
        s.Fill([.. Of(0, -1.15f, -0.28f, -0.7f, -0.42f, -0.18f).Smooth(2), new(0, -0.18f)], sail);
        s.Fill(Of(0.04f, -1, 0.46f, -0.19f, 0.04f, -0.19f), Mix(sail, hull, 0.2f));
    }

    /// <summary>
    /// The beam and glow use picture coordinates and come first, so that the tower stands in front.
    /// The rest is in units of height, with the foot at 0 and the lamp near -0.86.
    /// </summary>
    public static void Lighthouse(this Easel s, float x, float y, float height)
    {
        s.Rays(x, y - height * 0.86f, 176, 196, 1, 0xfff6d0, 1300);
        s.Glow(x, y - height * 0.86f, height * 0.7f, 0xffeeb0, 0.8f);
        using var place = s.At(x, y, 0, height, height);
        s.Box(-0.055f, -0.92f, 0.11f, 0.13f, 0xfff6d0);
        s.Fill(Of(-0.09f, -0.92f, 0, -1.02f, 0.09f, -0.92f), 0x8c3044);
        s.Box(-0.11f, -0.8f, 0.22f, 0.03f, 0x2a2c4c);
        using var tower = s.Inside(Of(-0.13f, 0, -0.075f, -0.77f, 0.075f, -0.77f, 0.13f, 0));
        // Stripes are far wider than the tower and rely on the clip for its taper. Each is 0.17
        // tall at steps of 0.16, so they overlap without a seam.
        for (var i = 0; i < 5; i++) s.Box(-1, -0.8f + i * 0.16f, 2, 0.17f, i % 2 == 0 ? 0xf4ecf0u : 0xc8485c);
        s.Box(0.02f, -1, 1, 1, 0x202450, 0.3f);
    }
}
