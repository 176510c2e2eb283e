using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;

namespace Tessel.Engine;

/// <summary>
/// Runs a game with no window, on a clock that moves only when stepped. An exception in any of the game's
/// callbacks is thrown from the step that caused it; several are thrown together.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    readonly ConcurrentQueue<Exception> faults = new();
    readonly AppOptions options;
    int runs;

    /// <param name="now">The local date and time at which the first run begins.</param>
    /// <param name="repeatable">Off, work on other threads runs beside the frames, as with a window; for measuring them.</param>
    public HeadlessHost(AppOptions options, DateTime now, bool repeatable = true)
    {
        Time = new(now);
        this.options = options with { Time = Time, Repeatable = repeatable };
        App = Launch();
    }

    public App App { get; private set; }
    public SteppedTime Time { get; }
    public float FrameSeconds { get; set; } = 1 / 60f;

    /// <summary>The latest lines that the present run logged.</summary>
    public ConcurrentQueue<string> Logged { get; } = new();

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Time.Now += TimeSpan.FromSeconds(FrameSeconds);
            App.Step(FrameSeconds);
            ThrowFaults();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Steps until the condition holds; false if it still does not after <paramref name="limit"/> seconds.</summary>
    public bool StepUntil(Func<bool> condition, float limit)
    {
        App.MakeCurrent();
        for (var waited = 0f; !condition(); waited += FrameSeconds)
        {
            if (waited > limit) return false;
            Step();
        }
        return true;
    }

    /// <summary>Queues a pointer sample for the next step.</summary>
    public void Send(PointerPhase phase, Vector2 point, float notches = 0) => App.SendPointer(new(phase, point, notches));

    public void Tap(Vector2 point) => Drag(point);

    /// <summary>Presses on the first point, moves to each of the others and releases, one sample a frame.</summary>
    public void Drag(params ReadOnlySpan<Vector2> points)
    {
        for (var i = 0; i < points.Length; i++)
        {
            Send(i == 0 ? PointerPhase.Down : PointerPhase.Move, points[i]);
            Step();
        }
        Send(PointerPhase.Up, points[^1]);
        Step();
    }

    public void Back()
    {
        App.SendBack();
        Step();
    }

    /// <summary>Ends the run, in order or as if killed, and begins another on the same data folder.</summary>
    /// <param name="whileClosed">Runs between the two.</param>
    public void Restart(bool killed = false, Action? whileClosed = null)
    {
        App.MakeCurrent();
        if (killed) App.Abandon();
        Dispose();
        whileClosed?.Invoke();
        App = Launch();
    }

    public void SavePicture(string path, float scale = 1)
    {
        App.MakeCurrent();
        using var picture = Renderer.Snapshot(App, scale);
        using var png = picture.Encode();
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose()
    {
        App.Dispose();
        ThrowFaults();
    }

    App Launch()
    {
        const int LinesKept = 500;
        Logged.Clear();
        var app = new App(options with { RandomSeed = options.RandomSeed + runs++ });
        app.Faulted += faults.Enqueue;
        app.Log.Written += (_, line) =>
        {
            Logged.Enqueue(line);
            if (Logged.Count > LinesKept) Logged.TryDequeue(out string? _);
        };
        return app;
    }

    void ThrowFaults()
    {
        var all = new List<Exception>();
        while (faults.TryDequeue(out var fault)) all.Add(fault);
        if (all is [var only]) ExceptionDispatchInfo.Throw(only);
        if (all.Count > 1) throw new AggregateException($"{all.Count} faults in one step.", all);
    }
}
