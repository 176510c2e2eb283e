namespace Tessel.Engine;

/// <summary>A stage's timed routines, resumed in the order they were started.</summary>
sealed class RoutineRunner(Stage stage)
{
    readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        owner.HasRoutines = true;
        routines.Add(routine);
        routine.Resume(stage);
        return routine;
    }

    public void StopAll(Component owner)
    {
        owner.HasRoutines = false;
        foreach (var routine in routines)
            if (routine.Owner == owner) routine.Stop();
    }

    public void ResumeDue()
    {
        for (var i = 0; i < routines.Count; i++)
            while (routines[i].IsDue(stage)) routines[i].Resume(stage);
    }

    public void ResumeAtEndOfFrame()
    {
        for (int i = 0, count = routines.Count; i < count; i++)
            if (routines[i].WaitsForEndOfFrame) routines[i].Resume(stage);

        for (var i = routines.Count - 1; i >= 0; i--)
        {
            if (routines[i] is not { IsDone: true } done) continue;
            routines.RemoveAt(i);
            done.Release();
        }
    }
}
