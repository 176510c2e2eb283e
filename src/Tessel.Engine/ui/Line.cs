/*
 * Strokes a path one segment at a time. SetPoints stores the points and raises Version, which
 * Prepare hands to the draw item with the matrix and bounds. Draw then strokes the same points in
 * local space.
 */
using SkiaSharp;

namespace Tessel.Engine;

/// <summary>A round-ended line through points measured from its node's pivot.</summary>
public sealed class Line : Graphic
{
    readonly List<Vector2> points = [];

    public float Width { get; set => Change(ref field, value); } = 20;

    public IReadOnlyList<Vector2> Points => points;

    public void SetPoints(params ReadOnlySpan<Vector2> through)
    {
        // Equal points return before Version moves, so repeating a path does not count as a
        // change.
        if (through.SequenceEqual(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(points))) return;
        points.Clear();
        points.AddRange(through);
        Version++;
    }

    internal override bool Prepare(ref DrawItem item, in Placement place, DrawTools tools)
    {
        if (points.Count < 2) return false;
        var (min, max) = (points[0], points[0]);
        foreach (var point in points) (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        (item.Matrix, item.Version) = (place.LocalToDevice, Version);
        // A stroke spreads half its width to each side: 10 at width 20, within the 20 added here.
        item.BoundBy(SKRect.Inflate(new(min.X, min.Y, max.X, max.Y), Width, Width));
        return true;
    }

    internal override void Draw(SKCanvas canvas, in DrawItem item, DrawTools tools)
    {
        canvas.Use(item.Matrix);
        var stroke = tools.Stroke(item.Color, Width);
        for (var i = 1; i < points.Count; i++) canvas.DrawLine(points[i - 1].X, points[i - 1].Y, points[i].X, points[i].Y, stroke);
    }
}
