namespace Tessel.Engine;

/// <summary>
/// A run's scheduled work: delayed calls, routines and tweens. Each item belongs to its node or component and runs on the
/// clock of the stage that its owner is on at each frame (<see cref="OwnerTime"/>). While the owner is on no stage the
/// item waits on the owner itself, not here, so that a tree dropped off-stage is collected with its work; it comes back
/// when the owner joins a stage.
/// </summary>
sealed class Schedule
{
    public DelayedCalls Calls { get; } = new();
    public RoutineRunner Routines { get; } = new();
    public TweenRunner Tweens { get; } = new();

    /// <summary>Takes back what <paramref name="top"/> and the nodes under it kept while on no stage; they are on <paramref name="stage"/> now.</summary>
    public void TakeBack(Node top, Stage stage)
    {
        Calls.TakeBack(top, stage);
        Tweens.TakeBack(top, stage);
        foreach (var child in top.ChildList) TakeBack(child, stage);
    }
}
