namespace Tessel.Game;

/// <summary>What every pooled part of the board needs to come back clean.</summary>
static class PooledViews
{
    /// <summary>Takes a view from the pool and puts it in the middle of a parent, at its natural size.</summary>
    public static T Take<T>(this ObjectPoolSimple pool, Node parent) where T : Component
    {
        var view = pool.New();
        view.SetParent(parent);
        (view.Scale, view.LocalPosition) = (Vector2.One, Vector2.Zero);
        return view.Require<T>();
    }

    /// <summary>Tweens outlive deactivation, so they are stopped here, before they can disturb the view's next use.</summary>
    public static void Recycle(this ObjectPoolSimple pool, Node view)
    {
        pool.Return(view);
        foreach (var node in view.Tree()) node.KillTweens();
    }

    public static void RecycleChildrenOf(this ObjectPoolSimple pool, Node parent)
    {
        foreach (var view in parent.Children.ToArray()) pool.Recycle(view);
    }

    public static ObjectPoolSimple Pool(this Node parent, Func<Node> template, int capacity) =>
        parent.Child("Pool").Add(new ObjectPoolSimple { template = template, initialCapacity = capacity });
}
