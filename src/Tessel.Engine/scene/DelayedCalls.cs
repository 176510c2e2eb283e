using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Tessel.Engine;

/// <summary>
/// A run's pending calls. Any thread may add or cancel; they run on the main thread, earliest first.
/// </summary>
sealed class DelayedCalls
{
    static readonly ConcurrentDictionary<(Type, string), MethodInfo> Methods = new();

    // Calls whose owners were on a stage at the last look; the others are kept by their nodes, under the same lock.
    readonly List<Call> pending = [];

    internal struct Call(Node node, object owner, string? method, Action action, float delay, float repeat)
    {
        public readonly Node Node = node;
        public readonly object Owner = owner;
        public readonly string? Method = method;
        public readonly Action Action = action;
        public readonly float Repeat = repeat;
        public double Due = delay;
        public OwnerTime Time;

        // Set for each round: whether the owner is on the stage whose calls are running. A call added, repeated or taken
        // back during the round has it off, so it waits for the next.
        public bool OnStage;

        public readonly bool IsForgotten => Owner is Component { IsDestroyed: true } || Node.IsDestroyed;
        public readonly double Left => Due - Time.Seconds;
        public readonly bool Matches(Component target, string? method) => Owner == target && (method is null || Method == method);
    }

    public void Add(Component target, string method, float seconds, float repeat) =>
        Add(target.Node, target, method, Methods.GetOrAdd((target.GetType(), method), Resolve).CreateDelegate<Action>(target), seconds, repeat);

    public void Add(Node owner, Action action, float seconds) => Add(owner, owner, null, action, seconds, 0);

    public void Cancel(Component target, string? method)
    {
        lock (pending)
        {
            pending.RemoveAll(call => call.Matches(target, method));
            target.Node.ParkedCalls?.RemoveAll(call => call.Matches(target, method));
        }
    }

    /// <summary>
    /// Runs the due calls of owners on <paramref name="stage"/>, lets go of those of destroyed owners, and leaves those of
    /// owners on no stage with their nodes.
    /// </summary>
    public void RunDue(Stage stage)
    {
        lock (pending)
        {
            var kept = 0;
            foreach (var listed in CollectionsMarshal.AsSpan(pending))
            {
                var call = listed;
                if (call.IsForgotten) continue;
                var on = call.Node.FindStage();
                if (on is null)
                {
                    Park(call);
                    continue;
                }
                call.OnStage = on == stage;
                if (call.OnStage) call.Time.Count(stage);
                pending[kept++] = call;
            }
            pending.RemoveRange(kept, pending.Count - kept);
        }
        while (TakeEarliestDue() is { } action) App.Guard(action, static action => action());
    }

    /// <summary>Takes back the calls that <paramref name="node"/> kept while on no stage.</summary>
    public void TakeBack(Node node, Stage stage)
    {
        lock (pending)
        {
            if (node.ParkedCalls is not { } parked) return;
            node.ParkedCalls = null;
            foreach (var kept in parked)
            {
                var call = kept;
                call.Time.From(stage);
                pending.Add(call);
            }
        }
    }

    void Add(Node node, object owner, string? method, Action action, float seconds, float repeat)
    {
        var call = new Call(node, owner, method, action, seconds, repeat);
        lock (pending)
            if (node.FindStage() is { } stage)
            {
                call.Time.From(stage);
                pending.Add(call);
            }
            else Park(call);
    }

    static void Park(Call call)
    {
        call.OnStage = false;
        call.Time.From(null);
        (call.Node.ParkedCalls ??= []).Add(call);
    }

    // One at a time, so that a call can still cancel another that is due in the same frame.
    Action? TakeEarliestDue()
    {
        lock (pending)
            while (true)
            {
                var earliest = -1;
                for (var i = 0; i < pending.Count; i++)
                    if (pending[i] is { OnStage: true } call && call.Left <= Clock.Tolerance &&
                        (earliest < 0 || call.Left < pending[earliest].Left))
                        earliest = i;
                if (earliest < 0) return null;

                var due = pending[earliest];
                pending.RemoveAt(earliest);
                if (due.IsForgotten) continue;
                if (due.Repeat > 0)
                {
                    due.Due += due.Repeat;
                    due.OnStage = false;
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
