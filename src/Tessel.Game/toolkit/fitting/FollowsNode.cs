namespace Tessel.Game;

/// <summary>Keeps its node's pivot on that of a node elsewhere in the scene.</summary>
public sealed class FollowsNode(Func<Node?> leader) : Component
{
    protected override void Layout()
    {
        if (leader() is { } node) Node.Position = node.Position;
    }
}
