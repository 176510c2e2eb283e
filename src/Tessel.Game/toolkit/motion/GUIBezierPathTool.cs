namespace Tessel.Game;

/// <summary>Smooth curves through a few anchors, sampled for things that fly across the screen.</summary>
public static class GUIBezierPathTool
{
    const float kCtrlPointToLine = 1, kCtrlPointToNearPoint = 1;

    /// <summary><paramref name="segmentCnt"/> points for each pair of anchors: without the first anchor, ending on the last.</summary>
    public static Vector3[] bezierPathForPoints(Vector3[] points, int segmentCnt)
    {
        var path = new List<Vector3>();
        for (var i = 0; i < points.Length - 1; i++)
        {
            var mid = (points[i] + points[i + 1]) / 2;
            var (leaving, arriving) = (ControlPoint(points, i, mid), ControlPoint(points, i + 1, mid));
            for (var j = 1; j <= segmentCnt; j++)
                path.Add(CalculateCubicBezierPoint((float)j / segmentCnt, points[i], leaving, arriving, points[i + 1]));
        }
        return [.. path];
    }

    public static Vector2[] bezierPathForPoints(Vector2[] points, int segmentCnt) =>
        Array.ConvertAll(bezierPathForPoints(Array.ConvertAll(points, point => new Vector3(point, 0)), segmentCnt), Vector.AsVector2);

    public static Vector3 CalculateCubicBezierPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3)
    {
        var u = 1 - t;
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }

    /// <summary>A sequence of moves to each world point of a path in turn, sharing <paramref name="seconds"/> equally.</summary>
    public static Sequence FlyThrough(this Node node, Vector2[] path, float seconds) => path.Aggregate(node.Sequence(),
        (flight, point) => flight.Append(node.TweenPosition(point, seconds / path.Length).Eased(Ease.Linear)));

    static Vector3 ControlPoint(Vector3[] points, int index, Vector3 mid)
    {
        var anchor = points[index];
        if (index == 0 || index == points.Length - 1) return anchor;

        var (next, previous) = (points[index + 1], points[index - 1]);
        var (ahead, behind) = (Vector3.Distance(anchor, next), Vector3.Distance(anchor, previous));
        var bisector = Vector3.Lerp((anchor + next) / 2, (anchor + previous) / 2, ahead + behind > 0 ? ahead / (ahead + behind) : 0);
        return (anchor - bisector) * kCtrlPointToLine + bisector + (mid - bisector) * kCtrlPointToNearPoint;
    }
}
