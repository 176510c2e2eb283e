namespace Tessel.Game;

public static class RoundPositionCalculator
{
    /// <summary>Points spread evenly on the unit circle, counter-clockwise from the top.</summary>
    public static Vector2[] positionForItemCount(int itemCnt) => [.. Enumerable.Range(0, itemCnt)
        .Select(i => MathF.SinCos(360f / itemCnt * i * 0.017453292f))
        .Select(angle => new Vector2(-angle.Sin, angle.Cos))];
}
