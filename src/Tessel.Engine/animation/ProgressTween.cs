namespace Tessel.Engine;

/// <summary>A tween that hands its eased progress to a step, which <paramref name="begin"/> makes from the start values.</summary>
sealed class ProgressTween(Node owner, float duration, Func<Action<float>> begin) : Tween(owner)
{
    Action<float>? apply;

    private protected override float Length => duration;

    private protected override void Begin() => apply = begin();

    private protected override void Show(float position, bool backwards, int lap) =>
        apply!(lap + (duration > 0 ? Easing(position / duration) : backwards ? 0 : 1));
}
