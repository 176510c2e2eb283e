/*
 * Steps an enumerator of waits on the clock of its owner's stage. Begin runs the first step; the
 * runner then counts frames and resumes it while IsDue. Ending, throwing or Stop only marks it
 * done, and Release disposes the enumerator later.
 */
namespace Tessel.Engine;

/// <summary>A timed routine under way.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;
    Wait wait;
    OwnerTime time;
    double due;
    long waitingSinceFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (Owner, this.steps) = (owner, steps);

    public bool IsDone { get; private set; }

    internal Component Owner { get; }

    public void Stop() => IsDone = true;

    internal bool WaitsForEndOfFrame => !IsDone && wait.IsEndOfFrame;

    /// <summary>Counts the frame of the stage that the owner is on.</summary>
    internal void Count(Stage stage) => time.Count(stage);

    /// <summary>
    /// A wait without a duration needs a later counted frame, so it cannot end in the frame it
    /// began.
    /// </summary>
    internal bool IsDue => !IsDone && !wait.IsEndOfFrame &&
        (wait.Duration > 0 ? due <= time.Seconds + Clock.Tolerance : time.Frames > waitingSinceFrame);

    internal void Begin()
    {
        time.From(Owner.Node.FindStage());
        Resume();
    }

    internal void Resume()
    {
        // A timed wait runs from when the last was due, not from now: two of 0.1 begun at 0 are
        // due at 0.1 and 0.2, so a frame reaching 0.25 ends both.
        var from = wait.Duration > 0 ? due : time.Seconds;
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
        (due, waitingSinceFrame) = (from + wait.Duration, time.Frames);
    }

    /// <summary>Runs the <c>finally</c> blocks of a routine that was stopped half-way.</summary>
    internal void Release() => App.Guard(steps, static steps => steps.Dispose());
}
