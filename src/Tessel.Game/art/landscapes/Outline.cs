using SkiaSharp;

namespace Tessel.Game;

/// <summary>The geometry of landscape shapes, which are all lists of points.</summary>
static class Outline
{
    /// <summary>Points from x, y pairs.</summary>
    public static List<Vector2> Of(params float[] xy) => [.. xy.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];

    public static Vector2 Heading(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    /// <summary>The points of a curve as its parameter runs from 0 to 1.</summary>
    public static List<Vector2> Trace(int steps, Func<float, Vector2> curve) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => curve(i / (float)steps))];

    /// <summary>A stem that sets out at <paramref name="angle"/> and sags by a share of its length.</summary>
    public static List<Vector2> Stem(float x, float y, float length, float angle, float sag, int steps = 12) =>
        Trace(steps, t => new Vector2(x, y + sag * length * t * t) + Heading(angle) * length * t);

    /// <summary>The line with its corners rounded off.</summary>
    public static List<Vector2> Smooth(this List<Vector2> line, int passes = 4)
    {
        for (; passes > 0; passes--)
        {
            var cut = line.Zip(line.Skip(1), (a, b) => new[] { Vector2.Lerp(a, b, 0.25f), Vector2.Lerp(a, b, 0.75f) });
            line = [line[0], .. cut.SelectMany(pair => pair), line[^1]];
        }
        return line;
    }

    /// <summary>The line broken up like stone, by pushing the middle of each stretch aside again and again.</summary>
    public static List<Vector2> Rough(this List<Vector2> line, Easel s, float amount = 0.12f, int passes = 3)
    {
        for (; passes > 0; passes--)
        {
            List<Vector2> broken = [line[0]];
            foreach (var (a, b) in line.Zip(line.Skip(1)))
                broken.AddRange(Vector2.Lerp(a, b, s.Next(0.35f, 0.65f)) + Across(b - a) * s.Next(-amount, amount), b);
            line = broken;
        }
        return line;
    }

    public static List<Vector2> Moved(this List<Vector2> line, float x, float y) => line.ConvertAll(p => p + new Vector2(x, y));

    /// <summary>The outline of a stroke along the line, as thick at each share of its length as the function says.</summary>
    public static List<Vector2> Ribbon(IReadOnlyList<Vector2> line, Func<float, float> thickness)
    {
        var last = line.Count - 1;
        var sides = new Vector2[line.Count * 2];
        for (var i = 0; i <= last; i++)
        {
            var along = Vector2.Normalize(line[Math.Min(i + 1, last)] - line[Math.Max(i - 1, 0)]);
            var half = Across(along) * thickness(i / (float)last) / 2;
            (sides[i], sides[^(i + 1)]) = (line[i] + half, line[i] - half);
        }
        return [.. sides];
    }

    /// <summary>A stroke that swells in the middle and is pointed at both ends.</summary>
    public static List<Vector2> Spindle(IReadOnlyList<Vector2> line, float thickness) =>
        Ribbon(line, t => thickness * float.SinPi(MathF.Pow(t, 0.8f)));

    public static SKPath ToPath(IEnumerable<Vector2> outline)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(outline.Select(p => new SKPoint(p.X, p.Y)).ToArray(), true);
        return builder.Detach();
    }

    static Vector2 Across(Vector2 along) => new(-along.Y, along.X);
}
