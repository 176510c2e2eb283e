namespace Tessel.Game;

/// <summary>Hands callbacks from the ad library's threads to the main thread, at once or after a delay.</summary>
public sealed class AdCallBackManager : Component
{
    static readonly RunLocal<AdCallBackManager> Single = new();
    static readonly RunLocal<bool> Initialized = new();

    // Each pending list is its own lock.
    readonly List<NoDelayedQueueItem> listNoDelayActions = [], currentActions = [];
    readonly List<DelayedQueueItem> listDelayedActions = [], currentDelayed = [];

    readonly record struct NoDelayedQueueItem(Action<object?> action, object? param);

    readonly record struct DelayedQueueItem(Action<object?> action, object? param, float time);

    /// <summary>Null once the run has ended.</summary>
    public static AdCallBackManager ins
    {
        get
        {
            Initialize();
            return Single.Value;
        }
    }

    /// <summary>Makes the queue. The first call must be on the main thread, so the ad policy makes it early.</summary>
    public static void Initialize()
    {
        if (Initialized.Value) return;
        var node = new Node(nameof(AdCallBackManager)) { SurvivesSceneLoads = true };
        (Initialized.Value, Single.Value) = (true, node.Add(new AdCallBackManager()));
        App.Current.Game.Add(node);
    }

    /// <summary>Safe on any thread.</summary>
    public static void QueueOnMainThread(Action<object?> action, object? param, float time = 0)
    {
        if (ins is not { } queue) return;
        if (time == 0) lock (queue.listNoDelayActions) queue.listNoDelayActions.Add(new(action, param));
        else lock (queue.listDelayedActions) queue.listDelayedActions.Add(new(action, param, Clock.Time + time));
    }

    protected override void Update()
    {
        // The callbacks run outside the lock, so that they can queue more.
        TakeDue(listNoDelayActions, currentActions, static _ => true);
        foreach (var item in currentActions) item.action(item.param);

        TakeDue(listDelayedActions, currentDelayed, static item => item.time <= Clock.Time);
        foreach (var item in currentDelayed) item.action(item.param);
    }

    protected override void OnDisable()
    {
        if (Single.Value == this) Single.Value = null!;
    }

    static void TakeDue<T>(List<T> pending, List<T> taken, Predicate<T> isDue)
    {
        taken.Clear();
        if (pending.Count == 0) return;
        lock (pending)
        {
            foreach (var item in pending)
                if (isDue(item)) taken.Add(item);
            pending.RemoveAll(isDue);
        }
    }
}
