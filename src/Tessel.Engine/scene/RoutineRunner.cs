/*
 * Start runs a routine's first step at once; each stage step then calls ResumeDue and, after
 * layout, ResumeAtEndOfFrame, which also removes finished routines. The list is shared between
 * stages, so a pass resumes only routines whose owner is on the given stage.
 */
namespace Tessel.Engine;

/// <summary>A run's timed routines, resumed in the order they were started.</summary>
sealed class RoutineRunner
{
    readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        owner.HasRoutines = true;
        routines.Add(routine);
        routine.Begin();
        return routine;
    }

    public void StopAll(Component owner)
    {
        owner.HasRoutines = false;
        foreach (var routine in routines)
            if (routine.Owner == owner) routine.Stop();
    }

    public void ResumeDue(Stage stage)
    {
        // A step may start routines, which lengthens the list; they are visited in this same pass.
        for (var i = 0; i < routines.Count; i++)
        {
            var routine = routines[i];
            if (routine.IsDone || routine.Owner.Node.FindStage() != stage) continue;
            routine.Count(stage);
            while (routine.IsDue) routine.Resume();
        }
    }

    public void ResumeAtEndOfFrame(Stage stage)
    {
        // The count is taken first, so a routine started here waits for a later frame's end.
        for (int i = 0, count = routines.Count; i < count; i++)
            if (routines[i].WaitsForEndOfFrame && routines[i].Owner.Node.FindStage() == stage) routines[i].Resume();

        for (var i = routines.Count - 1; i >= 0; i--)
        {
            if (routines[i] is not { IsDone: true } done) continue;
            routines.RemoveAt(i);
            done.Release();
        }
    }
}
