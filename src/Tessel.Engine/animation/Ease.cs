namespace Tessel.Engine;

/// <summary>Maps the share of a tween's time that has passed to the share of the way covered.</summary>
public delegate float Easing(float t);

public static class Ease
{
    const float Overshoot = 1.70158f;

    public static readonly Easing Linear = t => t;
    public static readonly Easing InQuad = t => t * t;
    public static readonly Easing OutQuad = t => t * (2 - t);
    public static readonly Easing OutCubic = t => 1 - MathF.Pow(1 - t, 3);
    public static readonly Easing InOutSine = t => (1 - MathF.Cos(MathF.PI * t)) / 2;
    public static readonly Easing InBack = t => t * t * ((Overshoot + 1) * t - Overshoot);
    public static readonly Easing OutBack = t => 1 - InBack(1 - t);

    /// <summary>A curve through (time, value) keys in time order, level at each key.</summary>
    public static Easing Curve(params Vector2[] keys) => t =>
    {
        var next = 0;
        while (next < keys.Length && keys[next].X <= t) next++;
        if (next == 0 || next == keys.Length) return keys[next == 0 ? 0 : ^1].Y;
        var (from, to) = (keys[next - 1], keys[next]);
        var share = (t - from.X) / (to.X - from.X);
        return float.Lerp(from.Y, to.Y, share * share * (3 - 2 * share));
    };
}
