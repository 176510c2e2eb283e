namespace Tessel.Game;

/// <summary>Explains the first bonus word, beside its button and clear of the banner.</summary>
public sealed class BonusWordGuide : Component
{
    public required Node container { get; init; }

    protected override void Start()
    {
        var lift = ADClient.Instance.ShouldShowBannerAD ? ADClient.Instance.UIBannerAdHeight - 32.5f : 0;
        container.AnchoredPosition = new(0, 88.3f + lift);
    }
}
