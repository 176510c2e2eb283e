namespace Tessel.Game;

/// <summary>Explains the shuffle and hint buttons; on a wide screen its message sits lower.</summary>
public sealed class UseShuffleGuide : Component
{
    public required Node container { get; init; }

    protected override void Start()
    {
        var ratio = ScaleControl.currentRatio;
        container.AnchoredPosition = new(0, ratio < 1 ? (ratio * 1920 - 140) * 0.5494506f : container.AnchoredY * ratio);
    }
}
