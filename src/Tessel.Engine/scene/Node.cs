namespace Tessel.Engine;

/// <summary>
/// A scene object: a named rectangle in a tree, carrying components. A new node is dormant, so a template can
/// build a whole tree first; its components wake when the tree joins a <see cref="Engine.Stage"/>. The delayed calls
/// and tweens asked of it before then wait, and run on the clock of the stage that the tree joins.
/// </summary>
public sealed partial class Node(string name)
{
    /// <summary>A node on this layer is neither drawn nor hit, and nor are its children.</summary>
    public const int HiddenLayer = 8;

    readonly List<Node> children = [];
    readonly List<Component> components = [];
    Stage? stage; // set on roots only: a node belongs to the stage of its tree's root
    bool isRoot;

    // On the root of a tree that has joined no stage: the calls and tweens asked of it so far.
    Waiting? waiting;

    public string Name { get; set; } = name;
    public string? Tag { get; set; }
    public int Layer { get; set; } = 5;

    /// <summary>Draws and hit-tests this subtree at its own place in the draw order; null follows the parent.</summary>
    public int? SortOrder { get; set; }

    /// <summary>Off lets the pointer pass through this whole subtree.</summary>
    public bool TakesPointer { get; set; } = true;

    public bool ClipsChildren { get; set; }

    /// <summary>On a root: it outlives the scene that made it.</summary>
    public bool SurvivesSceneLoads { get; set; }

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy { get; private set; }
    public bool IsDestroyed { get; private set; }
    /// <summary>The stage that the root of this tree belongs to.</summary>
    public Stage Stage => FindStage() ??
        throw new InvalidOperationException($"{Path} is on no stage: it has not joined one yet, or it has been destroyed.");

    public Node Root => Parent?.Root ?? this;
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal DelayedCalls Calls => FindStage()?.Calls ?? Waiting().Calls;
    internal TweenRunner TweenRunner => FindStage()?.Tweens ?? Waiting().Tweens;
    internal List<Node> ChildList => children;
    internal List<Component> Components => components;
    internal Canvas? Canvas { get; private set; }
    internal Group? Group { get; private set; }
    internal Graphic? Graphic { get; private set; }
    internal Shadow? Shadow { get; private set; }

    /// <summary>Makes an empty child at the centre, drawn over the earlier children.</summary>
    public Node Child(string name, bool active = true)
    {
        var child = new Node(name) { ActiveSelf = active };
        child.SetParent(this);
        return child;
    }

    /// <summary>Attaches a component; on a live node it wakes at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component is Graphic && Graphic is not null)
            throw new InvalidOperationException($"{Path} already draws something; give the new graphic a child node.");

        components.Add(component);
        component.Attach(this);
        IndexComponents();
        component.WakeIfDue();
        component.SyncEnabled();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match) return match;
        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>This node and everything under it, active or not, parents first.</summary>
    public IEnumerable<Node> Tree()
    {
        var waiting = new Stack<Node>([this]);
        while (waiting.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--) waiting.Push(node.children[i]);
        }
    }

    /// <summary>Every component of a type in <see cref="Tree"/>.</summary>
    public IEnumerable<T> All<T>() => Tree().SelectMany(node => node.components.OfType<T>());

    /// <summary>The descendant at a path of names such as "Panel/Close".</summary>
    public Node? Find(string path) =>
        path.Split('/').Aggregate((Node?)this, (node, step) => node?.children.Find(child => child.Name == step));

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Switches the node off and on, which replays whatever its components do when enabled.</summary>
    public void Reactivate()
    {
        SetActive(false);
        SetActive(true);
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>, keeping its local values or its place on screen.</summary>
    public void SetParent(Node parent, bool keepPlace = false)
    {
        var (place, size) = keepPlace ? (ToCanvas, Size) : default;
        var carried = TakeWaiting();
        Detach();
        Parent = parent;
        parent.children.Add(this);
        Hand(carried);
        if (keepPlace) TakePlace(place, size);
        RefreshActivity();
    }

    /// <summary>Becomes the first child, drawn behind its siblings.</summary>
    public void SendToBack()
    {
        if (Parent?.children.Remove(this) == true) Parent.children.Insert(0, this);
    }

    /// <summary>Becomes the last child, drawn over its siblings.</summary>
    public void BringToFront()
    {
        if (Parent?.children.Remove(this) == true) Parent.children.Add(this);
    }

    /// <summary>
    /// Destroys the subtree at the end of the frame in which <paramref name="after"/> seconds have passed; a tree that
    /// has joined no stage goes at once, or counts the seconds from when it joins one.
    /// </summary>
    public void Destroy(float after = 0)
    {
        if (after > 0) Calls.Add(this, () => Destroy(), after);
        else if (FindStage() is { } owner) owner.DestroyLater(DestroyNow);
        else DestroyNow();
    }

    public override string ToString() => Path;

    internal Stage? FindStage() => Root is { isRoot: true } root ? root.stage : null;

    internal void BecomeRoot(Stage owner, List<Component> affected)
    {
        var carried = TakeWaiting();
        Detach();
        (stage, isRoot) = (owner, true);
        Hand(carried);
        MarkActivity(affected);
    }

    internal void Remove(Component component)
    {
        components.Remove(component);
        IndexComponents();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        SetActive(false);
        foreach (var node in Tree().ToArray())
        {
            node.IsDestroyed = true;
            foreach (var component in node.components.ToArray()) component.Finish();
        }
        Detach();
    }

    void Detach()
    {
        if (isRoot) stage!.RootList.Remove(this);
        stage = null;
        Parent?.children.Remove(this);
        (Parent, isRoot) = (null, false);
    }

    Waiting Waiting()
    {
        var root = Root;
        if (root.waiting is null) Interlocked.CompareExchange(ref root.waiting, new(), null);
        return root.waiting;
    }

    // Work waits on the root of its tree, so the part that moves takes its share along. The root takes it all, that of
    // parts destroyed meanwhile too, which is dropped on the way, so that nothing keeps them.
    (List<DelayedCalls.Call> Calls, List<Tween> Tweens)? TakeWaiting()
    {
        if (FindStage() is not null || Root.waiting is not { } held) return null;
        if (Parent is null)
        {
            waiting = null;
            return (held.Calls.TakeWithin(static _ => true), held.Tweens.TakeWithin(static _ => true));
        }
        return (held.Calls.TakeWithin(IsWithin), held.Tweens.TakeWithin(IsWithin));

        bool IsWithin(Node node)
        {
            for (var each = node; each is not null; each = each.Parent)
                if (each == this) return true;
            return false;
        }
    }

    void Hand((List<DelayedCalls.Call> Calls, List<Tween> Tweens)? carried)
    {
        if (carried is not var (calls, tweens)) return;
        Calls.Adopt(calls);
        foreach (var tween in tweens)
            if (tween.IsAlive) tween.Enlist();
    }

    void IndexComponents() => (Canvas, Group, Graphic, Shadow) = (Get<Canvas>(), Get<Group>(), Get<Graphic>(), Get<Shadow>());

    bool ShouldBeActive => ActiveSelf && !IsDestroyed && (Parent?.ActiveInHierarchy ?? isRoot);

    void RefreshActivity()
    {
        if (ShouldBeActive == ActiveInHierarchy) return;
        var affected = new List<Component>();
        MarkActivity(affected);
        Component.Settle(affected);
    }

    // The whole subtree changes state before any callback runs, so that callbacks see a consistent tree.
    void MarkActivity(List<Component> affected)
    {
        if (ShouldBeActive == ActiveInHierarchy) return;
        ActiveInHierarchy = !ActiveInHierarchy;
        affected.AddRange(components);
        foreach (var child in children) child.MarkActivity(affected);
    }
}
