using System.Collections.Concurrent;

namespace ConfigUtility;

/// <summary>Runs the native ads' callbacks on the main thread, from one queue that all handlers share.</summary>
public sealed class AdHandler : Component
{
    static readonly RunLocal<ConcurrentQueue<Action>> Pending = new(() => new());

    public void ExecuteOnMainThread(Action action) => Pending.Value.Enqueue(action);

    public void RemoveFromParent() => Destroy();

    protected override void Update()
    {
        while (Pending.Value.TryDequeue(out var action)) action();
    }
}
