namespace Tessel.Game;

/// <summary>Lifts an element near the bottom of the screen clear of the banner, for as long as there is one.</summary>
public sealed class ObjLayoutBannerAD : Component
{
    /// <summary>The most that the letter tray rises on a canvas of the reference height.</summary>
    public const float originKeyOffset = 125;

    /// <summary>The room that is free under such an element anyway.</summary>
    const float BottomMargin = 40;

    public required Node targetRect { get; init; }

    /// <summary>The element's anchored height without a banner.</summary>
    public required float originY { get; init; }

    public GUIGameObjectAnchorMoveSequenceAnimation? moveInAnime { get; init; }
    public GUIGameObjectAnchorMoveSequenceAnimation? moveOutAnime { get; init; }

    public void ClueModeLayout()
    {
        var free = BottomMargin + (Loading.canvasHeight - Canvas.ReferenceSize.Y) / 2;
        LayoutObj(ADClient.Instance.ShouldShowBannerAD ? MathF.Max(0, ADClient.Instance.UIBannerAdHeight - free) : 0);
    }

    public void LayoutObj(float bannerAdHeight)
    {
        targetRect.AnchoredY = originY + bannerAdHeight;
        if (moveInAnime is null) return;
        Aim(moveInAnime.allSequence[0]);
        if (moveOutAnime is not null) Aim(moveOutAnime.allSequence[0]);
    }

    protected override void Start()
    {
        GUIEventHandler.Instance.onBannerADAboutToShow += ClueModeLayout;
        GUIEventHandler.Instance.onUserBuyRemoveAd += ClueModeLayout;
        ClueModeLayout();
    }

    void Aim(GUIAnchorMove keyframe) => keyframe.endValue = keyframe.endValue with { Y = targetRect.AnchoredY };
}
