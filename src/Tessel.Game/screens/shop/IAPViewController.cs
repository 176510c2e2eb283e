/*
 * Opens, sizes and closes the coin shop. Enabling clears both flags, starts the appear animation,
 * sets up the card and pushes the node on the popup stack. A purchase and the close button both
 * end in CloseView, which acts once per opening; the node stays active for half a second more,
 * until DeactiveGameobject switches it off.
 */
namespace Tessel.Game;

/// <summary>The coin shop. A player who leaves it without buying is offered coins for a video instead.</summary>
public sealed class IAPViewController : SingleInstance<IAPViewController>, IPopupView
{
    public const float Width = 950.7f, Height = 1162.5f, MessageHeight = 98, SaleHeight = 198;

    static readonly RunLocal<bool> NormalView = new(() => true);

    bool didBuyStaff, didClickClose;

    /// <summary>False when the shop opens because the coins have run out.</summary>
    public static ref bool showNormalView => ref NormalView.Value;

    public required Node AppearController { get; init; }
    public required Node DisappearController { get; init; }
    public required Node needMoreCoinMsg { get; init; }
    public required Node onSale { get; init; }
    public required Node View { get; init; }

    public void SetupView()
    {
        needMoreCoinMsg.SetActive(!showNormalView);
        onSale.SetActive(UIViewController.Instance.displayedOnsaleThisLaunch);
        // Reads the two ActiveSelf states just set, so it must come last. With both strips
        // showing, the height is 1162.5 + 98 + 198 = 1458.5.
        View.SizeDelta = new(Width,
            Height + (needMoreCoinMsg.ActiveSelf ? MessageHeight : 0) + (onSale.ActiveSelf ? SaleHeight : 0));
    }

    public void Buy(int purchaseId)
    {
        // The check stops new purchases once closing has begun; one already under way still
        // reports to OnPurchaseSuccess.
        if (!didClickClose) GUIIAPHandler.Instance.BuyItem(purchaseId, OnPurchaseSuccess);
    }

    public void OnPurchaseSuccess()
    {
        // Set before closing and even if closing has already begun, because DeactiveGameobject
        // reads it later to decide whether to offer a video.
        didBuyStaff = true;
        CloseView();
    }

    public void CloseView()
    {
        if (didClickClose) return;
        didClickClose = true;
        DisappearController.PlayInsteadOf(AppearController);
        UIViewController.Instance.PopPresendingViewMatchGameObject(Node);
        // The delay keeps the node active while the disappear animation plays.
        CallLater(nameof(DeactiveGameobject), 0.5f);
    }

    public void DeactiveGameobject()
    {
        var screen = ApplicationSceneManager.Instance.PresentedScene;
        if (!didBuyStaff && ADClient.Instance.RewardVideoReady && screen != SceneType.GameComplete)
            GuideViewController.Instance.ShowRewardVideoPanel();
        Node.SetActive(false);
    }

    protected override void Wake() => Instance = this;

    protected override void OnEnable()
    {
        didBuyStaff = didClickClose = false;
        AppearController.PlayInsteadOf(DisappearController);
        SetupView();
        UIViewController.Instance.PushViewToPresendingStack(Node);
    }

    protected override void OnDisable()
    {
        AppearController.SetActive(false);
        DisappearController.SetActive(false);

        // It is still on the stack if a purchase closed it while another popup lay over it.
        if (UIViewController.Instance.TopPopup == Node) UIViewController.Instance.PopPresendingViewMatchGameObject(Node);
    }
}
