namespace Tessel.Engine;

/// <summary>
/// A change over time. It plays from the moment it is made, also while its owner is inactive, and ends quietly
/// when its owner is destroyed. Start values are read when it begins, after its delay. Its time is its owner's
/// (<see cref="OwnerTime"/>).
/// </summary>
public abstract class Tween
{
    public const int Endless = -1;

    float delay;
    int loops = 1, cycle;
    LoopType loopType;
    Action? onComplete;
    OwnerTime time;
    bool begun, paused;

    private protected Tween(Node owner)
    {
        Owner = owner;
        Play();
    }

    public bool IsPlaying => IsAlive && !paused;

    internal Node Owner { get; }
    internal bool IsNested { get; set; }
    internal bool IsListed { get; set; }
    internal bool IsFinished { get; private set; }
    internal bool IsAlive => !IsFinished && !IsKilled && !Owner.IsDestroyed;
    internal float TotalLength => delay + Length * Math.Max(loops, 1);

    private protected bool IsKilled { get; private set; }
    private protected Easing Easing { get; private set; } = Ease.OutQuad;

    /// <summary>Seconds of one cycle.</summary>
    private protected abstract float Length { get; }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Out-quad unless set. A sequence itself always runs evenly.</summary>
    public Tween Eased(Easing easing)
    {
        Easing = easing;
        return this;
    }

    public Tween Looped(int cycles, LoopType type = LoopType.Restart)
    {
        (loops, loopType) = (cycles == 0 ? 1 : cycles, type);
        return this;
    }

    public Tween OnComplete(Action step)
    {
        onComplete += step;
        return this;
    }

    public void Pause() => paused = true;

    /// <summary>Plays on from where it is.</summary>
    public void Play()
    {
        paused = false;
        var stage = Owner.FindStage();
        time.From(stage);
        Owner.Work.Tweens.Add(this, stage);
    }

    /// <summary>Plays again from the start values it first read, delay included.</summary>
    public void Restart()
    {
        if (IsKilled) return;
        time = default;
        Reset();
        Play();
    }

    /// <summary>Stops for good. With <paramref name="complete"/> a finite tween first jumps to its end and runs its callbacks.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && loops > 0) AdvanceTo(TotalLength, lap: 0);
        IsKilled = true;
    }

    internal void CountFrom(Stage? stage) => time.From(stage);

    internal void Tick(Stage stage)
    {
        if (paused) return;
        time.Count(stage);
        try
        {
            AdvanceTo(time.Seconds, lap: 0);
        }
        catch (Exception exception)
        {
            IsKilled = true;
            App.Current.ReportFault(exception);
        }
    }

    internal void AdvanceTo(double time, int lap)
    {
        var t = time - delay;
        if (!IsAlive || t < -Clock.Tolerance) return;
        if (!begun) Begin();
        begun = true;

        var done = loops > 0 && t >= Length * loops - Clock.Tolerance;
        var wantedCycle = done ? loops - 1 : Length > 0 ? (int)(t / Length) : 0;
        while (cycle < wantedCycle && IsAlive)
        {
            ShowInCycle(Length, lap);
            cycle++;
            if (loopType != LoopType.Yoyo) Rewind();
        }
        if (IsAlive) ShowInCycle(done ? Length : (float)Math.Max(t - (double)cycle * Length, 0), lap);

        if (!done || !IsAlive) return;
        IsFinished = true;
        if (onComplete is not null) App.Guard(onComplete, static step => step());
    }

    /// <summary>Moves back in time inside a sequence that is running backwards; no callback runs.</summary>
    internal void RetreatTo(float time)
    {
        if (!begun || time >= TotalLength || Owner.IsDestroyed) return;
        IsFinished = false;
        Show(Math.Clamp(time - delay, 0, Length), backwards: true, lap: 0);
    }

    internal void Reset()
    {
        (IsFinished, cycle) = (false, 0);
        if (begun && !Owner.IsDestroyed) Rewind();
    }

    private protected virtual void Begin() { }

    private protected abstract void Show(float position, bool backwards, int lap);

    private protected virtual void Rewind() => Show(0, backwards: true, lap: 0);

    void ShowInCycle(float position, int lap)
    {
        var backwards = loopType == LoopType.Yoyo && cycle % 2 == 1;
        Show(backwards ? Length - position : position, backwards, loopType == LoopType.Incremental ? lap + cycle : lap);
    }
}
