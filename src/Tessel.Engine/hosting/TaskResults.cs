namespace Tessel.Engine;

/// <summary>Reading what a task has given, without waiting for it.</summary>
public static class TaskResults
{
    /// <summary>The result of a task that has ended well; false while it runs, and after it failed or was cancelled.</summary>
    public static bool TryGetResult<T>(this Task<T> task, out T result)
    {
        if (!task.IsCompletedSuccessfully)
        {
            result = default!;
            return false;
        }
#pragma warning disable RS0030 // The task has ended, so nothing waits.
        result = task.Result;
#pragma warning restore RS0030
        return true;
    }
}
