namespace Tessel.Engine;

/// <summary>A value drawn evenly from a range; a plain number converts to a range of one value.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static Between operator +(Between range, float amount) => new(range.Min + amount, range.Max + amount);

    internal float Draw(Random random) => float.Lerp(Min, Max, random.NextSingle());
}
