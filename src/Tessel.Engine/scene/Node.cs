namespace Tessel.Engine;

/// <summary>
/// A scene object: a named rectangle in a tree, carrying components. A new node is dormant, so a template can
/// build a whole tree first; its components wake when the tree joins a <see cref="Engine.Stage"/>. The delayed calls,
/// routines and tweens asked of it and its components are its own (<see cref="Schedule"/>).
/// </summary>
public sealed partial class Node(string name)
{
    /// <summary>A node on this layer is neither drawn nor hit, and nor are its children.</summary>
    public const int HiddenLayer = 8;

    readonly List<Node> children = [];
    readonly List<Component> components = [];
    Stage? stage; // set on roots only: a node belongs to the stage of its tree's root
    bool isRoot;
    Schedule? work = App.Found?.Work;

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

    /// <summary>The scheduled work of the run that made this node.</summary>
    internal Schedule Work => work ??= App.Current.Work;

    // Only a node on no stage keeps work; joining a stage hands it back to the run.

    /// <summary>Calls asked of this node while it is on no stage, under the lock of <see cref="DelayedCalls"/>.</summary>
    internal List<DelayedCalls.Call>? ParkedCalls { get; set; }

    /// <summary>Tweens of this node that wait for it to join a stage.</summary>
    internal List<Tween>? ParkedTweens { get; set; }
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
        var wasOnStage = FindStage() is not null;
        Detach();
        Parent = parent;
        parent.children.Add(this);
        if (!wasOnStage && FindStage() is { } joined) Work.TakeBack(this, joined);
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
    /// Destroys the subtree at the end of the frame in which <paramref name="after"/> seconds have passed on the clock of
    /// its stage. Without a delay, a tree that is on no stage goes at once.
    /// </summary>
    public void Destroy(float after = 0)
    {
        if (after > 0) Work.Calls.Add(this, () => Destroy(), after);
        else if (FindStage() is { } owner) owner.DestroyLater(DestroyNow);
        else DestroyNow();
    }

    public override string ToString() => Path;

    internal Stage? FindStage()
    {
        var root = this;
        while (root.Parent is { } parent) root = parent;
        return root.stage;
    }

    internal void BecomeRoot(Stage owner, List<Component> affected)
    {
        var wasOnStage = FindStage() is not null;
        Detach();
        (stage, isRoot) = (owner, true);
        if (!wasOnStage) Work.TakeBack(this, owner);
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

    void IndexComponents() => (Canvas, Group, Graphic, Shadow) = (Get<Canvas>(), Get<Group>(), Get<Graphic>(), Get<Shadow>());

    bool ShouldBeActive => ActiveSelf && !IsDestroyed && (Parent?.ActiveInHierarchy ?? isRoot);

    void RefreshActivity()
    {
        if (ShouldBeActive == ActiveInHierarchy) return;
        var affected = new List<Component>();
        MarkActivity(affected);
        Component.FollowActivity(affected);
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
