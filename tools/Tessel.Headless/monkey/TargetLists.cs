namespace Tessel.Headless;

/// <summary>Picks from one look at <see cref="Player.Targets"/>, which is too slow to take for each question.</summary>
static class TargetLists
{
    /// <summary>The buttons that respond, by a path as in <see cref="Player.Shown"/>.</summary>
    public static IEnumerable<Node> Named(this List<PointerTarget> targets, string path) =>
        targets.Buttons().Where(Player.HasPath(path));

    /// <summary>The buttons that respond and belong to a kind of view.</summary>
    public static IEnumerable<Node> Under<T>(this List<PointerTarget> targets) where T : Component =>
        targets.Buttons().Where(node => node.Around<T>() is not null);

    public static List<WordGestureReceiver> Keys(this List<PointerTarget> targets) =>
        [.. targets.Select(target => target.Node.Get<WordGestureReceiver>()).OfType<WordGestureReceiver>()];

    /// <summary>The view that a node is part of.</summary>
    public static T? Around<T>(this Node node) where T : Component => node.Get<T>() ?? node.Parent?.Around<T>();

    static IEnumerable<Node> Buttons(this List<PointerTarget> targets) =>
        targets.Where(target => target is Button { Responds: true }).Select(button => button.Node);
}
