namespace Tessel.Engine;

/// <summary>What has been asked of a tree that has joined no stage: it moves to the first stage that the tree joins.</summary>
sealed class Waiting
{
    public DelayedCalls Calls { get; } = new(stage: null);
    public TweenRunner Tweens { get; } = new();
}
