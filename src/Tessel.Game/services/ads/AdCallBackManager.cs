namespace Tessel.Game;

/// <summary>Hands callbacks from the ad library's threads to the main thread, at once or after a delay.</summary>
public sealed class AdCallBackManager : Component
{
    static readonly RunLocal<AdCallBackManager> Single = new();
    static readonly RunLocal<bool> Initialized = new();

    // Each pending list is its own lock.
    readonly List<QueueItem> listNoDelayActions = [], listDelayedActions = [], currentActions = [];

    readonly record struct QueueItem(Action<object?> action, object? param, float time);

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
        var pending = time == 0 ? queue.listNoDelayActions : queue.listDelayedActions;
        lock (pending) pending.Add(new(action, param, Clock.Time + time));
    }

    protected override void Update()
    {
        RunDue(listNoDelayActions);
        RunDue(listDelayedActions);
    }

    protected override void OnDisable()
    {
        if (Single.Value == this) Single.Value = null!;
    }

    // The callbacks run outside the lock, so that they can queue more.
    void RunDue(List<QueueItem> pending)
    {
        if (pending.Count == 0) return;
        currentActions.Clear();
        lock (pending)
        {
            foreach (var item in pending)
                if (item.time <= Clock.Time) currentActions.Add(item);
            foreach (var item in currentActions) pending.Remove(item);
        }
        foreach (var item in currentActions) item.action(item.param);
    }
}
