namespace Tessel.Game;

/// <summary>Flies a new bonus word to the bonus-word button.</summary>
public sealed class FlyBonusWordController : SingleInstance<FlyBonusWordController>
{
    const float StartScale = 1.25f, ShrinkDelay = 0.15f;

    Tween? flight, shrinking;

    public required Label bonusWordText { get; init; }
    public required Node bonusWordRect { get; init; }

    /// <summary>Seconds for each point of the path.</summary>
    public float eachDuration { get; init; } = 0.025f;

    public void OnFoundNewBonusWord(string word, Node target, Action callback)
    {
        shrinking?.Kill();
        flight?.Kill(complete: true);
        bonusWordText.Text = word.ToUpperInvariant();

        var (start, end) = (bonusWordRect.Position, target.Position);
        var upperLeft = new Vector2(MathF.Min(start.X, end.X), MathF.Max(start.Y, end.Y));
        var path = GUIBezierPathTool.bezierPathForPoints([start, (upperLeft + (start + end) / 2) / 2, end], 8);
        var seconds = eachDuration * path.Length;

        var scenes = ApplicationSceneManager.Instance;
        scenes.OnWordStopFlying(scenes.OnWordFlying(), after: seconds);

        shrinking = bonusWordRect.Scaled(StartScale).TweenScale(0.75f, seconds - ShrinkDelay).Delayed(ShrinkDelay)
            .OnComplete(() => bonusWordRect.Scaled(StartScale));
        flight = bonusWordRect.FlyThrough(path, seconds).OnComplete(() =>
        {
            callback();
            (bonusWordText.Text, bonusWordRect.AnchoredPosition) = ("", Vector2.Zero);
        });
    }

    protected override void Wake() => Instance = this;

    protected override void OnEnable() => Instance = this;

    // Cut short by the screen going away, the word arrives now. The lock is the navigator's, and lets go on time.
    protected override void OnDisable()
    {
        shrinking?.Kill(complete: true);
        flight?.Kill(complete: true);
    }
}
