using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Tessel.Engine;

/// <summary>
/// A run's pending calls. Any thread may add or cancel; they run on the main thread, in the frame of the stage that
/// their owner is on, earliest first.
/// </summary>
sealed class DelayedCalls
{
    static readonly ConcurrentDictionary<(Type, string), MethodInfo> Methods = new();

    readonly List<Call> pending = [];
    long round;

    struct Call(Node node, object owner, string? method, Action action, float delay, float repeat, long notBeforeRound)
    {
        public readonly Node Node = node;
        public readonly object Owner = owner;
        public readonly string? Method = method;
        public readonly Action Action = action;
        public readonly float Repeat = repeat;
        public double Due = delay;
        public long NotBeforeRound = notBeforeRound;
        public OwnerTime Time;

        // Set for each round: whether the owner is on the stage whose calls are running.
        public bool OnStage;

        public readonly bool IsForgotten => Owner is Component { IsDestroyed: true } || Node.IsDestroyed;
        public readonly double Left => Due - Time.Seconds;
    }

    public void Add(Component target, string method, float seconds, float repeat) =>
        Add(target.Node, target, method, Methods.GetOrAdd((target.GetType(), method), Resolve).CreateDelegate<Action>(target), seconds, repeat);

    public void Add(Node owner, Action action, float seconds) => Add(owner, owner, null, action, seconds, 0);

    public void Cancel(Component target, string? method)
    {
        lock (pending) pending.RemoveAll(call => call.Owner == target && (method is null || call.Method == method));
    }

    /// <summary>Runs the due calls of owners on <paramref name="stage"/>, and lets go of those of destroyed owners.</summary>
    public void RunDue(Stage stage)
    {
        lock (pending)
        {
            round++;
            pending.RemoveAll(static call => call.IsForgotten);
            foreach (ref var call in CollectionsMarshal.AsSpan(pending))
            {
                call.OnStage = call.Node.FindStage() == stage;
                if (call.OnStage) call.Time.Count(stage);
            }
        }
        while (TakeEarliestDue() is { } action) App.Guard(action, static action => action());
    }

    void Add(Node node, object owner, string? method, Action action, float seconds, float repeat)
    {
        var call = new Call(node, owner, method, action, seconds, repeat, round + 1);
        call.Time.Begin(node);
        lock (pending) pending.Add(call);
    }

    // One at a time, so that a call can still cancel another that is due in the same frame.
    Action? TakeEarliestDue()
    {
        lock (pending)
            while (true)
            {
                var earliest = -1;
                for (var i = 0; i < pending.Count; i++)
                    if (pending[i] is { OnStage: true } call && call.NotBeforeRound <= round && call.Left <= Clock.Tolerance &&
                        (earliest < 0 || call.Left < pending[earliest].Left))
                        earliest = i;
                if (earliest < 0) return null;

                var due = pending[earliest];
                pending.RemoveAt(earliest);
                if (due.IsForgotten) continue;
                if (due.Repeat > 0)
                {
                    due.Due += due.Repeat;
                    due.NotBeforeRound = round + 1;
                    pending.Add(due);
                }
                return due.Action;
            }
    }

    static MethodInfo Resolve((Type Type, string Name) key)
    {
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var type = key.Type; type is not null; type = type.BaseType)
            if (type.GetMethod(key.Name, Own, []) is { } method && method.ReturnType == typeof(void)) return method;
        throw new ArgumentException($"{key.Type.Name} has no method {key.Name} without parameters and result.");
    }
}
