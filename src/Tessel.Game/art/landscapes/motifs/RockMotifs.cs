/*
 * Paints stone, from cliffs to boulders, and a cactus. Mesa, Pillar and Arch only work out an
 * outline as x, y pairs and leave all painting to Rock, which clips to that outline and lays
 * light, shade, facets and beds inside it. Boulder and Cactus paint themselves in a space scaled
 * to their own size. Rock reads s.Light for its shaded side and s.Haze for its foot, and Boulder
 * is mirrored by s.Light, so these must be set first.
 */
using static Tessel.Game.Easel;
using static Tessel.Game.Outline;

namespace Tessel.Game;

/// <summary>Cliffs, mesas, pillars and boulders.</summary>
static class RockMotifs
{
    /// <summary>A mass of bedded stone with the given corners (x, y pairs), lit from one side and fogged at its foot.</summary>
    public static void Rock(this Easel s, uint lit, uint shade, float fog, params float[] corners)
    {
        var shape = Of(corners);
        var (left, right) = (shape.Min(p => p.X), shape.Max(p => p.X));
        var (top, foot) = (shape.Min(p => p.Y), shape.Max(p => p.Y));
        var (wide, tall) = (right - left, foot - top);
        // The lit rim is 17% of the shorter side, at most 70: a rock of 300 by 600 gets 51, one of
        // 1000 by 800 gets 70.
        var (rim, dark) = (MathF.Min(70, MathF.Min(wide, tall) * 0.17f), Mix(shade, 0x140a20, 0.45f));

        using var body = s.Inside(shape.Rough(s, 0.075f));
        // The margin of 60 leaves no bare spots where the roughened edge bulges past the corners.
        s.Box(left - 60, top - 60, wide + 120, tall + 120, lit);
        // Copies of the outline slide away from the light, so what they leave uncovered is the lit
        // rim. The second copy moves further and is darker, which leaves a strip of half tone
        // between rim and shade.
        s.Fill(shape.Rough(s, 0.16f).Moved(-s.Light * rim * 0.5f, rim * 0.16f), Mix(lit, shade, 0.5f));
        s.Fill(shape.Rough(s, 0.16f).Moved(-s.Light * rim * 1.3f, rim * 0.4f), shade, 0.85f);
        // The number of facets follows the area: 300 by 600 gives 23, and even a tiny rock gets
        // more than three. Dark and lit ones alternate.
        for (var i = 0; i < wide * tall / 9000 + 3; i++)
        {
            var (x, y, drop) = (s.Next(left, right), s.Next(top, foot), MathF.Min(tall, 520) * s.Next(0.2f, 0.55f));
            var span = rim * s.Next(0.25f, 0.9f);
            var facet = Of(x, y, x + span, y + span * 0.3f, x + span * 0.8f, y + drop * 0.6f, x + span * 0.2f, y + drop, x, y);
            s.Fill(facet.Rough(s, 0.05f, 2), i % 2 == 0 ? dark : lit, 0.16f);
        }
        for (var y = top + 14; y < foot; y += s.Next(0.5f, 1.5f) * MathF.Max(18, rim))
        {
            var from = left + wide * s.Next(-0.4f, 0.4f);
            var bed = Of(from, y, from + wide, y + wide * 0.04f).Rough(s, 0.03f);
            s.Fill(Spindle(bed, s.Next(4, 15)), dark, 0.14f);
            s.Fill(Spindle(bed.Moved(0, -6), 4), lit, 0.16f);
        }
        if (fog > 0) s.Veil(top + tall * 0.25f, foot + 40, s.Haze, 0, fog);
    }

    /// <summary>A flat-topped butte on a skirt of scree.</summary>
    public static void Mesa(this Easel s, float x, float top, float foot, float half, uint lit, uint shade, float fog = 0.5f)
    {
        var tall = foot - top;
        // The waist is where the cliff meets the scree. The step notches only the right shoulder,
        // so the two sides differ.
        var (waist, step) = (top + tall * 0.58f, top + tall * s.Next(0.1f, 0.2f));
        s.Rock(lit, shade, fog,
            x - half - tall * 0.75f, foot, x - half * 1.1f - tall * 0.2f, waist + tall * 0.17f, x - half * 1.1f, waist,
            x - half, top + tall * 0.07f, x - half * 0.8f, top, x + half * 0.5f, top, x + half * 0.62f, step,
            x + half * 0.95f, step + 4, x + half * 1.1f, waist, x + half * 1.1f + tall * 0.25f, waist + tall * 0.2f,
            x + half + tall * 0.75f, foot);
    }

    /// <summary>A weathered spire that narrows ledge by ledge.</summary>
    public static void Pillar(this Easel s, float x, float top, float foot, float half, uint lit, uint shade, float fog = 0.4f)
    {
        var lean = s.Next(0.1f, 0.25f) * (s.Next() < 0.5f ? -1 : 1);
        (float Wide, float Down)[] profile =
        [
            (0.34f, 0), (0.44f, 0.13f), (0.66f, 0.15f), (0.7f, 0.34f), (0.95f, 0.37f), (0.92f, 0.58f), (1.25f, 0.62f),
            (1.35f, 0.8f), (2.8f, 1),
        ];
        // The exponent moves the ledges of one side up and those of the other down, so they don't
        // face each other. With a lean of 0.2 the ledge at 0.15 lands at about 0.11 of the height
        // on the right and 0.23 on the left.
        IEnumerable<float[]> Side(float side) => profile.Select(p =>
            new[] { x + side * half * p.Wide * s.Next(0.85f, 1.15f),
                float.Lerp(top, foot, MathF.Pow(p.Down + 0.01f, 1 + side * lean)) });
        // The left side runs from foot to top and the right one from top to foot, which joins them
        // into one outline.
        s.Rock(lit, shade, fog, [.. Side(-1).Reverse().Concat(Side(1)).SelectMany(point => point)]);
    }

    /// <summary>A natural arch whose legs stand <paramref name="half"/> to either side.</summary>
    public static void Arch(this Easel s, float x, float top, float foot, float half, uint lit, uint shade)
    {
        // The outline goes over the outside from the left foot to the right, then back along the
        // inside of the opening. The opening therefore lies outside the shape and keeps showing
        // what is behind it. Here x counts in halves and y runs from 0 at the top to 1 at the
        // foot.
        var shape = Of(-1.5f, 1, -1.16f, 0.78f, -1.1f, 0.5f, -1.02f, 0.22f, -0.8f, 0.07f, -0.4f, 0, 0.1f, 0.01f, 0.6f, 0.07f,
            0.9f, 0.22f, 1, 0.48f, 0.96f, 0.68f, 1.1f, 0.84f, 1.4f, 1, 0.45f, 1, 0.64f, 0.8f, 0.7f, 0.62f, 0.62f, 0.38f,
            0.42f, 0.22f, 0.08f, 0.16f, -0.26f, 0.2f, -0.5f, 0.34f, -0.6f, 0.58f, -0.56f, 0.8f, -0.36f, 1);
        s.Rock(lit, shade, 0.15f, [.. shape.SelectMany(p => new[] { x + p.X * half, float.Lerp(top, foot, p.Y) })]);
    }

    public static void Boulder(this Easel s, float x, float y, float size, uint lit, uint shade)
    {
        using var place = s.At(x, y, 0, -s.Light * size, size * s.Next(0.62f, 0.85f));
        // The outline and both lighter faces use the same crest, so their edges stay together
        // wherever it falls.
        var crest = s.Next(-0.3f, 0.2f);
        var shape = Of(-1, 0, -0.85f, -0.55f, crest - 0.25f, -1, crest + 0.4f, -0.92f, 0.88f, -0.45f, 1.05f, 0, 0, 0.1f);
        using var body = s.Inside(shape.Rough(s, 0.1f, 1).Smooth(1));
        // Shade fills the whole clip first; half tone and then the lit top cover parts of it.
        s.Box(-2, -2, 4, 4, shade);
        s.Fill(Of(-1.2f, 0, -1, -1.2f, crest + 0.4f, -1.2f, crest + 0.1f, -0.5f, -0.45f, -0.05f), Mix(lit, shade, 0.55f));
        s.Fill(Of(-1, -0.5f, -0.6f, -1.3f, 0.8f, -0.9f, crest + 0.15f, -0.62f, -0.4f, -0.6f), lit);
    }

    public static void Cactus(this Easel s, float x, float y, float height, uint color)
    {
        using var place = s.At(x, y, 0, height, height);
        // The trunk comes first and both arms start on its axis, so their inner ends merge into
        // it.
        List<Vector2>[] limbs =
            [Of(0, 0, 0, -0.94f), Of(0, -0.35f, -0.23f, -0.35f, -0.23f, -0.68f), Of(0, -0.5f, 0.2f, -0.5f, 0.2f, -0.8f)];
        foreach (var limb in limbs)
        {
            // The trunk is the limb with just two points. The dot of half the width rounds off the
            // blunt end of each limb.
            var thick = limb.Count == 2 ? 0.13f : 0.095f;
            s.Taper(limb.Smooth(3), thick, thick, color);
            s.Dot(limb[^1].X, limb[^1].Y, thick / 2, color);
        }
    }
}
