namespace Tessel.Engine;

/// <summary>
/// One run of a game: the seam between it and its host. The host feeds in input and time and takes out pixels
/// and sound; the game reaches its run through <see cref="Current"/>.
/// </summary>
public sealed class App : IDisposable
{
    // Flows into the threads a run starts, and keeps runs in one process apart.
    static readonly AsyncLocal<App?> Running = new();

    readonly Dictionary<Type, object> services = [];
    readonly List<Thread> workers = [];
    readonly Queue<PointerSample> samples = new();
    Stage? pointerHolder;
    string? nextScene;
    bool ended, announcingPause;

    public App(AppOptions options)
    {
        Options = options;
        (Game, Overlay) = (new(Work), new(Work));
        MakeCurrent();
        Random = new(options.RandomSeed);
        Scatter = new(~options.RandomSeed);
        Resources = new(options.ResourceFolder);
        Log = new(options.DataFolder, options.Time, options.HeldFolder);
        Preferences = new(options.DataFolder, problem => Log.Write(LogLevel.Error, problem), options.HeldFolder);
        nextScene = options.Catalog.FirstScene;
        options.Prepare?.Invoke(this);
    }

    /// <summary>A callback threw; it has been logged and the frame goes on.</summary>
    public event Action<Exception>? Faulted;

    /// <summary>After each step, also while the game is paused.</summary>
    public event Action? Stepped;

    public static App Current => Running.Value ?? throw new InvalidOperationException("No game is running here.");

    public AppOptions Options { get; }
    public Stage Game { get; }

    /// <summary>What the device shows over the game. It gets the pointer first and keeps running while the game is paused.</summary>
    public Stage Overlay { get; }

    public PreferenceStore Preferences { get; }
    public ResourceFolder Resources { get; }
    public GameLog Log { get; }
    public AudioMixer Mixer { get; } = new();
    public Random Random { get; }
    public string DataFolder => Options.DataFolder;

    /// <inheritdoc cref="AppOptions.HeldFolder"/>
    public DataFolder? HeldFolder => Options.HeldFolder;
    public Vector2 ScreenSize => Options.ScreenSize;
    public string? SceneName { get; private set; }
    public bool QuitRequested { get; private set; }
    public bool IsPaused { get; private set; }

    /// <summary>While set, it takes the back key from the game.</summary>
    public Action? BackHandler { get; set; }

    /// <summary>Set by the host; pauses the game.</summary>
    public bool IsMinimised
    {
        get;
        set
        {
            field = value;
            SyncPause();
        }
    }

    /// <summary>Set while something on the overlay fills the screen; pauses the game.</summary>
    public bool IsCovered
    {
        get;
        set
        {
            field = value;
            SyncPause();
        }
    }

    /// <summary>The run that the calling code belongs to, if any.</summary>
    internal static App? Found => Running.Value;

    /// <summary>The delayed calls, routines and tweens of both stages.</summary>
    internal Schedule Work { get; } = new();

    /// <summary>Randomness for effects, kept apart so that a change of looks never changes play.</summary>
    internal Random Scatter { get; }

    internal Queue<(Sprite Sprite, Vector2 Size, float PixelsPerUnit)> Prefetches { get; } = new();
    internal System.Collections.Concurrent.ConcurrentDictionary<object, object> Locals { get; } = new();

    /// <summary>Makes this the run that the calling code, and the threads it starts, belong to.</summary>
    public void MakeCurrent() => Running.Value = this;

    public void Provide<T>(T service) where T : class => services[typeof(T)] = service;

    public T? FindService<T>() where T : class => services.GetValueOrDefault(typeof(T)) as T;

    public T Service<T>() where T : class =>
        FindService<T>() ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");

    /// <summary>Replaces the scene at the beginning of the next frame.</summary>
    public void LoadScene(string name) => nextScene = name;

    public void Quit() => QuitRequested = true;

    /// <summary>
    /// Runs work on a new background thread: the one way that the game starts work in the background. In a repeatable run
    /// the frame that started it waits for it at its end, so that nothing the game sees depends on the machine's speed. An
    /// exception there is a fault of the run, logged and raised as <see cref="Faulted"/>, and the task ends with it too.
    /// </summary>
    public Task<T> StartWorker<T>(string name, Func<T> work)
    {
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        var thread = new Thread(() =>
        {
            try
            {
                done.SetResult(work());
            }
            catch (Exception problem)
            {
                ReportFault(problem);
                done.SetException(problem);
            }
        }) { Name = name, IsBackground = true };
        thread.Start();
        // After it has started: a frame may be waiting for the workers already, this one's starter among them.
        if (Options.Repeatable) lock (workers) workers.Add(thread);
        return done.Task;
    }

    /// <inheritdoc cref="StartWorker{T}"/>
    public Task StartWorker(string name, Action work) => StartWorker(name, () =>
    {
        work();
        return true;
    });

    /// <summary>Takes a picture of the screen now. The file appears, whole, a little later; a failure is logged.</summary>
    public void CaptureScreen(string path)
    {
        var picture = Renderer.Snapshot(this);
        StartWorker("Screenshot", () =>
        {
            try
            {
                using var png = picture.Encode();
                AtomicFile.Write(HeldFolder, path, png.AsSpan());
            }
            catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
            {
                Log.Write(LogLevel.Error, $"The screenshot could not be saved: {problem.Message}");
            }
            finally
            {
                picture.Dispose();
            }
        });
    }

    public void SendPointer(PointerSample sample) => samples.Enqueue(sample);

    public void SendBack()
    {
        MakeCurrent();
        if (BackHandler is { } handler) Guard(handler, static handler => handler());
        else Game.Pointer.BackQueued = !IsPaused;
    }

    public void SendFocus(bool focused)
    {
        MakeCurrent();
        Game.Broadcast(component => component.RunFocus(focused));
    }

    /// <summary>Runs one frame that lasts <paramref name="seconds"/>.</summary>
    public void Step(float seconds)
    {
        MakeCurrent();
        RoutePointer();
        Overlay.Step(seconds);
        if (!IsPaused)
        {
            if (nextScene is not null) SwitchScene();
            Game.Step(seconds);
        }
        if (Stepped is not null) Guard(Stepped, static step => step());
        JoinWorkers();
        Preferences.SaveIfChanged();
    }

    /// <summary>Ends the run in order: quit callbacks, then every node is destroyed, then the preferences are written.</summary>
    public void Dispose()
    {
        if (ended) return;
        MakeCurrent();
        Game.Broadcast(component => component.RunQuit());
        Game.DestroyRoots(keepSurvivors: false);
        Abandon();
    }

    /// <summary>Ends the run as a kill would: the game is told nothing.</summary>
    internal void Abandon()
    {
        if (ended) return;
        ended = true;
        Overlay.DestroyRoots(keepSurvivors: false);
        foreach (var service in services.Values.OfType<IDisposable>().Distinct()) Guard(service, static each => each.Dispose());
        Preferences.Dispose();
    }

    /// <summary>Runs a callback on any thread of the run; an exception in it is a fault of the run, not the end of the thread.</summary>
    public static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Current.ReportFault(exception);
        }
    }

    /// <summary>A fault that the game has caught and goes on from: it is logged and raised as <see cref="Faulted"/>.</summary>
    public void ReportFault(Exception exception)
    {
        Log.Write(LogLevel.Error, exception.ToString());
        Faulted?.Invoke(exception);
    }

    internal void Prefetch(Sprite sprite, Vector2 size, float pixelsPerUnit)
    {
        const int Limit = 12; // a host that never draws never empties the queue
        if (Prefetches.Count == Limit) Prefetches.Dequeue();
        if (size is { X: > 0, Y: > 0 }) Prefetches.Enqueue((sprite, size, pixelsPerUnit));
    }

    // Also those that a worker started while the frame waited for it.
    void JoinWorkers()
    {
        while (true)
        {
            Thread worker;
            lock (workers)
            {
                if (workers.Count == 0) return;
                worker = workers[^1];
                workers.RemoveAt(workers.Count - 1);
            }
            worker.Join();
        }
    }

    // A press belongs to the stage it began on until it is released.
    void RoutePointer()
    {
        while (samples.TryDequeue(out var sample))
        {
            var stage = pointerHolder ?? (IsCovered || Overlay.Pointer.TargetAt(sample.Position) is not null ? Overlay : Game);
            if (sample.Phase is PointerPhase.Down or PointerPhase.Up) pointerHolder = sample.Phase == PointerPhase.Down ? stage : null;
            if (stage == Overlay || !IsPaused || sample.Phase == PointerPhase.Up) stage.Pointer.Queue(sample);
        }
    }

    void SwitchScene()
    {
        (SceneName, nextScene) = (nextScene, null);
        Game.DestroyRoots(keepSurvivors: true);
        Guard(this, static app =>
            (app.Options.Catalog.FindScene(app.SceneName!) ?? throw new ArgumentException($"There is no scene {app.SceneName}."))(app.Game));
    }

    void SyncPause()
    {
        // Resuming can bring up an ad, which pauses again. That waits its turn, so that everyone hears the two in order.
        if (announcingPause) return;
        announcingPause = true;
        while (IsPaused != (IsMinimised || IsCovered))
        {
            MakeCurrent();
            Mixer.Paused = IsPaused = !IsPaused;
            if (IsPaused) Game.Pointer.Release();
            Game.Broadcast(component => component.RunPause(IsPaused));
            if (IsPaused) Preferences.Flush();
        }
        announcingPause = false;
    }
}
