namespace Tessel.Engine;

/// <summary>
/// A run's tweens, advanced in the order they were made, so the newest wins a shared value; each in the frames of the
/// stage that its owner is on.
/// </summary>
sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween)
    {
        if (!tween.IsListed) tweens.Add(tween);
        tween.IsListed = true;
    }

    public void KillOwnedBy(Node owner)
    {
        foreach (var tween in tweens)
            if (tween.Owner == owner) tween.Kill();
    }

    public void Advance(Stage stage)
    {
        for (var i = 0; i < tweens.Count; i++)
            if (!tweens[i].IsNested && tweens[i].Owner.FindStage() == stage) tweens[i].Tick(stage);
        tweens.RemoveAll(static tween => !(tween.IsListed = tween.IsAlive && !tween.IsNested));
    }
}
