namespace Tessel.Engine;

/// <summary>A run's tweens, advanced in the order they were made, so the newest wins a shared value.</summary>
sealed class TweenRunner
{
    // Tweens whose owners were on a stage at the last look; the others are kept by their nodes.
    readonly List<Tween> tweens = [];

    public void Add(Tween tween, Stage? stage)
    {
        if (tween.IsListed) return;
        tween.IsListed = true;
        if (stage is null) (tween.Owner.ParkedTweens ??= []).Add(tween);
        else tweens.Add(tween);
    }

    public void KillOwnedBy(Node owner)
    {
        foreach (var tween in tweens)
            if (tween.Owner == owner) tween.Kill();
        foreach (var tween in owner.ParkedTweens ?? []) tween.Kill();
    }

    public void Advance(Stage stage)
    {
        var kept = 0;
        // Tweens made by the callbacks of others join the list as it is walked.
        for (var i = 0; i < tweens.Count; i++)
        {
            var tween = tweens[i];
            if (tween.IsNested || !tween.IsAlive)
            {
                tween.IsListed = false;
                continue;
            }
            var on = tween.Owner.FindStage();
            if (on is null)
            {
                tween.CountFrom(null);
                (tween.Owner.ParkedTweens ??= []).Add(tween);
                continue;
            }
            if (on == stage) tween.Tick(stage);
            if (tween.IsListed = tween.IsAlive) tweens[kept++] = tween;
        }
        tweens.RemoveRange(kept, tweens.Count - kept);
    }

    /// <summary>Takes back the tweens that <paramref name="node"/> kept while on no stage.</summary>
    public void TakeBack(Node node, Stage stage)
    {
        if (node.ParkedTweens is not { } parked) return;
        node.ParkedTweens = null;
        foreach (var tween in parked)
        {
            tween.CountFrom(stage);
            tweens.Add(tween);
        }
    }
}
