using System.Collections.Concurrent;

namespace Tessel.Device;

/// <summary>
/// The three places where the ad library works, each open to any thread: the device's UI thread, the library's own
/// thread for callbacks, and the main thread for drawing. Its clock follows the frames and stops while minimised.
/// </summary>
sealed class AdThreads : IDisposable
{
    readonly App app;
    readonly SerialThread ui = new("Device UI"), callbacks = new("Ad library");
    readonly ConcurrentQueue<Action> drawing = new();

    // Among callbacks due together, the one asked for first goes first. The queue also guards the two fields after it.
    readonly PriorityQueue<Action, (double Due, long Order)> scheduled = new();
    double now;
    long order;

    public AdThreads(App app)
    {
        this.app = app;
        app.Stepped += EndFrame;
    }

    public void OnUi(Action step) => ui.Post(step);

    /// <summary>Runs on the main thread at the end of the frame.</summary>
    public void OnMain(Action step) => drawing.Enqueue(step);

    /// <summary>Runs on the library's thread, from the end of the frame in which the time is up.</summary>
    public void CallBack(Action callback, float after = 0)
    {
        lock (scheduled) scheduled.Enqueue(callback, (now + after, order++));
    }

    public void Dispose()
    {
        app.Stepped -= EndFrame;
        callbacks.Dispose();
        ui.Dispose();
    }

    void EndFrame()
    {
        WaitForThreadsIfRepeatable();
        if (app.IsMinimised) return;
        lock (scheduled)
        {
            now += app.Overlay.DeltaTime;
            while (scheduled.TryPeek(out _, out var next) && next.Due <= now) callbacks.Post(scheduled.Dequeue());
        }
        WaitForThreadsIfRepeatable();
        while (drawing.TryDequeue(out var step)) step();

        // What has just appeared takes its texts before it is first drawn.
        app.Overlay.StartPending();
    }

    // In this order, because a callback may post to the UI thread but not the other way round.
    void WaitForThreadsIfRepeatable()
    {
        if (!app.Options.Repeatable) return;
        callbacks.WaitUntilIdle();
        ui.WaitUntilIdle();
    }
}
