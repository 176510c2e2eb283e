namespace Tessel.Game;

/// <summary>Keeps inactive copies of one template under its own node and hands them out, last returned first.</summary>
public sealed class ObjectPoolSimple : Component
{
    readonly Stack<Node> avaiable = new();
    readonly List<Node> used = [];

    public required Func<Node> template { get; init; }
    public int initialCapacity { get; init; }

    public void Initialize()
    {
        while (avaiable.Count + used.Count < initialCapacity) AddAvaiable(template);
    }

    /// <summary>An active copy, for the caller to re-parent and place.</summary>
    public Node New()
    {
        if (avaiable.Count == 0) AddAvaiable(template);
        var copy = avaiable.Pop();
        used.Add(copy);
        copy.SetActive(true);
        return copy;
    }

    public void Return(Node gobj)
    {
        gobj.SetActive(false);
        gobj.SetParent(Node, keepPlace: true);

        // A copy returned twice would later be handed to two users at once.
        if (used.Remove(gobj) || !avaiable.Contains(gobj)) avaiable.Push(gobj);
    }

    public void Clear()
    {
        foreach (var copy in avaiable.Concat(used)) copy.Destroy();
        avaiable.Clear();
        used.Clear();
    }

    protected override void Wake() => Initialize();

    void AddAvaiable(Func<Node> source)
    {
        var copy = source();
        copy.Name += $"_{avaiable.Count + used.Count}";
        copy.SetActive(false);
        copy.SetParent(Node);
        avaiable.Push(copy);
    }
}
