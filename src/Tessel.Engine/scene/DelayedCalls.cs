using System.Collections.Concurrent;
using System.Reflection;

namespace Tessel.Engine;

/// <summary>
/// A stage's pending calls. Any thread may add or cancel; they run on the main thread, earliest first. Without a stage
/// they only wait, counting from nought, for their tree to join one.
/// </summary>
sealed class DelayedCalls(Stage? stage)
{
    static readonly ConcurrentDictionary<(Type, string), MethodInfo> Methods = new();

    readonly List<Call> pending = [];

    internal readonly record struct Call(object Owner, string? Method, Action Action, double Due, float Repeat, long NotBeforeRound);

    long round;

    double Now => stage?.Time ?? 0;

    public void Add(Component target, string method, float seconds, float repeat) =>
        Add(target, method, Methods.GetOrAdd((target.GetType(), method), Resolve).CreateDelegate<Action>(target), seconds, repeat);

    public void Add(Node owner, Action action, float seconds) => Add(owner, null, action, seconds, 0);

    public void Cancel(Component target, string? method)
    {
        lock (pending) pending.RemoveAll(call => call.Owner == target && (method is null || call.Method == method));
    }

    public void RunDue()
    {
        lock (pending) round++;
        while (TakeEarliestDue() is { } call)
            if (!IsOrphan(call)) App.Guard(call.Action, static action => action());
    }

    /// <summary>Takes out the calls whose owners are on nodes that <paramref name="within"/> accepts; each keeps the time it has left.</summary>
    public List<Call> TakeWithin(Func<Node, bool> within)
    {
        var taken = new List<Call>();
        lock (pending)
            pending.RemoveAll(call =>
            {
                if (!within(call.Owner as Node ?? ((Component)call.Owner).Node)) return false;
                taken.Add(call with { Due = call.Due - Now });
                return true;
            });
        return taken;
    }

    /// <summary>Takes calls that <see cref="TakeWithin"/> gave, but those of destroyed owners; none of them runs before the next round.</summary>
    public void Adopt(List<Call> calls)
    {
        lock (pending)
            foreach (var call in calls)
                if (!IsOrphan(call)) pending.Add(call with { Due = Now + call.Due, NotBeforeRound = round + 1 });
    }

    void Add(object owner, string? method, Action action, float seconds, float repeat)
    {
        lock (pending) pending.Add(new(owner, method, action, Now + seconds, repeat, round + 1));
    }

    // One at a time, so that a call can still cancel another that is due in the same frame.
    Call? TakeEarliestDue()
    {
        lock (pending)
        {
            var earliest = -1;
            for (var i = 0; i < pending.Count; i++)
                if (pending[i].NotBeforeRound <= round && pending[i].Due <= Now + Clock.Tolerance &&
                    (earliest < 0 || pending[i].Due < pending[earliest].Due))
                    earliest = i;
            if (earliest < 0) return null;

            var call = pending[earliest];
            pending.RemoveAt(earliest);
            if (call.Repeat > 0 && !IsOrphan(call)) pending.Add(call with { Due = call.Due + call.Repeat, NotBeforeRound = round + 1 });
            return call;
        }
    }

    static bool IsOrphan(Call call) => call.Owner is Component { IsDestroyed: true } or Node { IsDestroyed: true };

    static MethodInfo Resolve((Type Type, string Name) key)
    {
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var type = key.Type; type is not null; type = type.BaseType)
            if (type.GetMethod(key.Name, Own, []) is { } method && method.ReturnType == typeof(void)) return method;
        throw new ArgumentException($"{key.Type.Name} has no method {key.Name} without parameters and result.");
    }
}
