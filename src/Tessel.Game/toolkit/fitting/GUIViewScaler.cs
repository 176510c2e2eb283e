namespace Tessel.Game;

/// <summary>Scales its node by how much wider it has turned out than it was designed.</summary>
public sealed class GUIViewScaler : Component
{
    public required float designedWidth { get; init; }
    public float scaleFactor { get; private set; } = 1;

    protected override void Start()
    {
        scaleFactor = Node.GetWidth() / designedWidth;
        Node.Scale *= scaleFactor;
    }
}
