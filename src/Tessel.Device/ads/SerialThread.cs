namespace Tessel.Device;

/// <summary>A thread that runs the steps posted to it, one after another. It starts with the first of them.</summary>
sealed class SerialThread(string name) : IDisposable
{
    // A step stays in the queue while it runs, so an empty queue means an idle thread. The queue is its own lock.
    readonly Queue<Action> steps = new();
    Thread? thread;
    bool ending;

    public void Post(Action step)
    {
        lock (steps)
        {
            if (ending) return;
            steps.Enqueue(step);
            if (thread is null) (thread = new(Run) { Name = name, IsBackground = true }).Start();
            Monitor.PulseAll(steps);
        }
    }

    /// <summary>Waits until every posted step has run.</summary>
    public void WaitUntilIdle()
    {
        lock (steps)
        {
            while (steps.Count > 0) Monitor.Wait(steps);
        }
    }

    public void Dispose()
    {
        lock (steps)
        {
            ending = true;
            Monitor.PulseAll(steps);
        }
        thread?.Join();
    }

    void Run()
    {
        while (Next() is { } step)
        {
            App.Guard(step, static step => step());
            lock (steps)
            {
                steps.Dequeue();
                Monitor.PulseAll(steps);
            }
        }
    }

    Action? Next()
    {
        lock (steps)
        {
            while (steps.Count == 0 && !ending) Monitor.Wait(steps);
            return steps.TryPeek(out var step) ? step : null;
        }
    }
}
