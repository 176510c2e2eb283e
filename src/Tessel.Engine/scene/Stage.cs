using System.Collections.Concurrent;
using System.Reflection;

namespace Tessel.Engine;

/// <summary>A forest of live nodes with its own clock, delayed calls, routines, tweens and pointer.</summary>
public sealed class Stage
{
    static readonly ConcurrentDictionary<(Type, string), bool> Overridden = new();

    readonly Queue<Component> starting = new();
    readonly Queue<Action> destroyAtEndOfStep = new();
    readonly List<Component> updating = [], arranging = [];
    readonly Schedule work;

    internal Stage(Schedule work)
    {
        this.work = work;
        Pointer = new(this);
    }

    public IReadOnlyList<Node> Roots => RootList;
    public PointerSystem Pointer { get; }

    /// <summary>Seconds this stage has run; it stands still while the stage is paused.</summary>
    public double Time { get; private set; }

    public float DeltaTime { get; private set; }
    public long Frame { get; private set; }

    internal List<Node> RootList { get; } = [];

    /// <summary>Brings trees to life as one group: all of it wakes, in the order given, before any of it is enabled.</summary>
    public void Add(params ReadOnlySpan<Node> roots)
    {
        var affected = new List<Component>();
        foreach (var root in roots)
        {
            root.BecomeRoot(this, affected);
            RootList.Add(root);
        }
        Component.FollowActivity(affected);
    }

    /// <summary>Starts everything enabled so far, in that order. A scene calls it so that one group has started before the next wakes.</summary>
    public void StartPending()
    {
        while (starting.TryDequeue(out var component))
        {
            if (!component.StartIfDue()) continue;
            if (Overrides(component, "Update")) updating.Add(component);
            if (Overrides(component, "Layout")) arranging.Add(component);
            if (component is IPointerFollower) Pointer.Followers.Add(component);
        }
    }

    /// <summary>Every node, active or not, parents first.</summary>
    public IEnumerable<Node> Nodes() => RootList.SelectMany(root => root.Tree());

    /// <summary>Every component of a type, on active and inactive nodes.</summary>
    public IEnumerable<T> All<T>() => RootList.SelectMany(root => root.All<T>());

    /// <summary>The node at a path of names that begins with a root's.</summary>
    public Node? Find(string path)
    {
        var steps = path.Split('/', 2);
        var root = RootList.Find(node => node.Name == steps[0]);
        return steps.Length == 1 ? root : root?.Find(steps[1]);
    }

    public Node? FindByTag(string tag) => Nodes().FirstOrDefault(node => node.Tag == tag);

    internal void StartLater(Component component) => starting.Enqueue(component);

    internal void DestroyLater(Action destroy) => destroyAtEndOfStep.Enqueue(destroy);

    internal void Step(float seconds)
    {
        Frame++;
        DeltaTime = seconds;
        Time += seconds;

        StartPending();
        Pointer.Deliver();
        StartPending();
        for (var i = 0; i < updating.Count; i++)
            if (updating[i].IsRunning) updating[i].RunUpdate();
        work.Calls.RunDue(this);
        StartPending();
        work.Routines.ResumeDue(this);
        work.Tweens.Advance(this);
        DestroyQueued();
        for (var i = 0; i < arranging.Count; i++)
            if (arranging[i].IsRunning) arranging[i].RunLayout();
        work.Routines.ResumeAtEndOfFrame(this);
        DestroyQueued();
    }

    internal void Broadcast(Action<Component> message)
    {
        foreach (var component in All<Component>().ToArray())
            if (component.IsRunning) message(component);
    }

    internal void DestroyRoots(bool keepSurvivors)
    {
        var doomed = RootList.FindAll(root => !(keepSurvivors && root.SurvivesSceneLoads));
        foreach (var root in doomed) root.SetActive(false);
        foreach (var root in doomed) root.DestroyNow();
        ForgetDestroyed();
    }

    void DestroyQueued()
    {
        if (destroyAtEndOfStep.Count > 0)
        {
            while (destroyAtEndOfStep.TryDequeue(out var destroy)) destroy();
            ForgetDestroyed();
        }
        StartPending();
    }

    void ForgetDestroyed()
    {
        foreach (var list in (ReadOnlySpan<List<Component>>)[updating, arranging, Pointer.Followers])
            list.RemoveAll(component => component.IsDestroyed);
    }

    // Most components have no per-frame step, so only those that define one are visited.
    static bool Overrides(Component component, string step) => Overridden.GetOrAdd((component.GetType(), step), static key =>
        key.Item1.GetMethod(key.Item2, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component));
}
