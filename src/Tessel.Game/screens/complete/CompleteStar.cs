namespace Tessel.Game;

/// <summary>The daily puzzle's star. The level-complete screen shows it and lends it to the calendar.</summary>
public sealed class CompleteStar : Component
{
    public required Node root { get; init; }
    public required Image image { get; init; }

    /// <summary>Played when the star has landed in the calendar.</summary>
    public required ParticleEmitter particle { get; init; }

    public Node rt => Node;

    /// <summary>Brings the star home, ready to grow.</summary>
    public void Reset()
    {
        rt.SetParent(root, keepPlace: true);
        rt.Sized(150).Scaled(0).At(0, -20).Ordered(1).SetActive(true);
        image.Color = Color.White;
    }
}
