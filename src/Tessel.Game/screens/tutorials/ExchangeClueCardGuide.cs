/*
 * Fades in a pointing finger and waits for a tap on a clue card, whichever index it has, then
 * hands over to the second step and removes itself.
 */
namespace Tessel.Game;

/// <summary>The second level's first step: a tap on the card brings the next clue.</summary>
public sealed class ExchangeClueCardGuide : Component
{
    public const float FingerFade = 0.4f;

    const float HandOverSeconds = 0.5f;

    public required Image fingerImage { get; init; }

    protected override void Start()
    {
        fingerImage.TweenOpacity(1, FingerFade);
        GameEventController.Instance.onTapClueCard += OnCardTap;
    }

    protected override void OnDestroy() => GameEventController.Instance.onTapClueCard -= OnCardTap;

    void OnCardTap(int index)
    {
        // Scheduled on GuideViewController because this node is destroyed after the same half
        // second. The fade takes 0.4 seconds, so it ends before that.
        GuideViewController.Instance.CallLater(nameof(GuideViewController.ShowExchangeClueCardGuide_2), HandOverSeconds);
        fingerImage.TweenOpacity(0, FingerFade);
        Node.Destroy(after: HandOverSeconds);
    }
}
