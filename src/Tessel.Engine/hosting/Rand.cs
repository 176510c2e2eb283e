/*
 * Maps the current run's generator onto a range; Int(0, 3) gives 0, 1 or 2.
 */
namespace Tessel.Engine;

/// <summary>The running game's random source.</summary>
public static class Rand
{
    public static float Float(float min, float max) => float.Lerp(min, max, App.Current.Random.NextSingle());

    public static int Int(int min, int maxExclusive) => App.Current.Random.Next(min, maxExclusive);
}
