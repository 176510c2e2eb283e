namespace Tessel.Engine;

/// <summary>What a timed routine yields between its steps.</summary>
public readonly record struct Wait
{
    public static readonly Wait NextFrame = default;
    public static readonly Wait EndOfFrame = new() { IsEndOfFrame = true };

    internal float Duration { get; private init; }
    internal bool IsEndOfFrame { get; private init; }

    /// <summary>Consecutive waits add up exactly, so several short ones may all end within one frame.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };
}
