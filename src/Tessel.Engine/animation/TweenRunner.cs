namespace Tessel.Engine;

/// <summary>
/// A stage's tweens, advanced in the order they were made, so the newest wins a shared value. Without a stage they
/// only wait for their tree to join one.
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

    /// <summary>Takes out the tweens of owners that <paramref name="within"/> accepts, in order, and unlists them.</summary>
    public List<Tween> TakeWithin(Func<Node, bool> within)
    {
        var taken = new List<Tween>();
        tweens.RemoveAll(tween =>
        {
            if (!within(tween.Owner)) return false;
            tween.IsListed = false;
            taken.Add(tween);
            return true;
        });
        return taken;
    }

    public void Advance(Stage stage)
    {
        for (var i = 0; i < tweens.Count; i++)
            if (!tweens[i].IsNested) tweens[i].Tick(stage);
        tweens.RemoveAll(static tween => !(tween.IsListed = tween.IsAlive && !tween.IsNested));
    }
}
