namespace Tessel.Engine;

/// <summary>Tweens, pauses and callbacks on one time line. Add its parts first, then set its delay, loops and completion.</summary>
public sealed class Sequence(Node owner) : Tween(owner)
{
    readonly List<(float Start, Tween Tween)> parts = [];
    float length, lastStart;

    private protected override float Length => length;

    /// <summary>Plays after everything so far.</summary>
    public Sequence Append(Tween tween)
    {
        lastStart = length;
        return Join(tween);
    }

    /// <summary>Plays beside the part appended last.</summary>
    public Sequence Join(Tween tween)
    {
        tween.IsNested = true;
        parts.Add((lastStart, tween));
        length = MathF.Max(length, lastStart + tween.TotalLength);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        lastStart = length;
        length += seconds;
        return this;
    }

    public Sequence AppendCallback(Action step) => Append(new Sequence(Owner).OnComplete(step));

    private protected override void Show(float position, bool backwards, int lap)
    {
        if (backwards)
            for (var i = parts.Count - 1; i >= 0; i--) parts[i].Tween.RetreatTo(position - parts[i].Start);
        else
            for (var i = 0; i < parts.Count && !IsKilled; i++) parts[i].Tween.AdvanceTo(position - parts[i].Start, lap);
    }

    private protected override void Rewind()
    {
        for (var i = parts.Count - 1; i >= 0; i--) parts[i].Tween.Reset();
    }
}
