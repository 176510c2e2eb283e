namespace Tessel.Engine;

/// <summary>A timed routine under way.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;
    Wait wait;
    double due;
    long waitingSinceFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (Owner, this.steps) = (owner, steps);

    public bool IsDone { get; private set; }

    internal Component Owner { get; }

    public void Stop() => IsDone = true;

    internal bool WaitsForEndOfFrame => !IsDone && wait.IsEndOfFrame;

    internal bool IsDue(Stage stage) => !IsDone && !wait.IsEndOfFrame &&
        (wait.Duration > 0 ? due <= stage.Time + Clock.Tolerance : stage.Frame > waitingSinceFrame);

    internal void Resume(Stage stage)
    {
        var from = wait.Duration > 0 ? due : stage.Time;
        try
        {
            IsDone |= !steps.MoveNext();
        }
        catch (Exception exception)
        {
            IsDone = true;
            App.Current.ReportFault(exception);
        }
        if (IsDone) return;
        wait = steps.Current;
        (due, waitingSinceFrame) = (from + wait.Duration, stage.Frame);
    }

    /// <summary>Runs the <c>finally</c> blocks of a routine that was stopped half-way.</summary>
    internal void Release() => App.Guard(steps, static steps => steps.Dispose());
}
