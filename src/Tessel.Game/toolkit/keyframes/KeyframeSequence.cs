namespace Tessel.Game;

/// <summary>
/// Plays keyframes on one element as a single sequence, <see cref="delay"/> seconds after each enabling or once after
/// its start. Other code only switches it on and off.
/// </summary>
public abstract class KeyframeSequence<TFrame, TElement> : Component where TElement : class
{
    public required TFrame[] allSequence { get; init; }
    public bool PlayOnEnable { get; init; }
    public float delay { get; init; }
    public bool isLoop { get; init; }

    /// <summary>Seconds of rest before each repeat.</summary>
    public float interval { get; init; }

    public int loops { get; init; }

    /// <summary>The animated element; the one on the component's own node unless assigned.</summary>
    public TElement self { get => field ??= Node as TElement ?? Node.Require<TElement>(); set; }

    protected Sequence? sq { get; set; }

    protected virtual bool PlaysAfterStart => true;
    protected virtual LoopType Looping => LoopType.Restart;

    public virtual void Play()
    {
        sq?.Kill();
        sq = Node.Sequence();
        BeforePlay();
        foreach (var frame in allSequence) sq.Append(TweenTo(frame));
        if (isLoop) sq.AppendInterval(interval).Looped(loops, Looping);
        sq.OnComplete(AfterLastLoop);
    }

    protected abstract Tween TweenTo(TFrame frame);
    protected virtual void BeforePlay() { }
    protected virtual void AfterLastLoop() { }
    protected virtual void Schedule() => CallLater(nameof(Play), delay);

    protected override void OnEnable()
    {
        if (PlayOnEnable) Schedule();
    }

    protected override void Start()
    {
        if (!PlayOnEnable && PlaysAfterStart) Schedule();
    }

    protected override void OnDestroy() => sq?.Kill();
}
