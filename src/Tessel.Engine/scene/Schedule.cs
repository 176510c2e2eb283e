namespace Tessel.Engine;

/// <summary>
/// A run's scheduled work: delayed calls, routines and tweens. Each item belongs to its node or component, and each stage
/// runs the items whose owners are on it in that frame, on its own clock; an owner on no stage keeps its items waiting.
/// </summary>
sealed class Schedule
{
    public DelayedCalls Calls { get; } = new();
    public RoutineRunner Routines { get; } = new();
    public TweenRunner Tweens { get; } = new();
}
