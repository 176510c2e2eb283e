namespace Tessel.Game;

/// <summary>
/// The one view controller that every screen shares. Its duties have a file each: the top bar, the popup stack, the dialogs
/// it opens and the sale offers. This one holds its start and the smaller services.
/// </summary>
public sealed partial class UIViewController : SingleInstance<UIViewController>
{
    const float BottomViewHeight = 845, BottomViewLift = 40;

    /// <summary>The buttons around the letter tray, which rise above the banner.</summary>
    public required Node BottomViewRect { get; init; }

    /// <summary>Where the coins of a purchase come from.</summary>
    public required Node coinGeneratePlace { get; init; }

    /// <summary>The coin of the coin counter.</summary>
    public required Node coinTarget { get; init; }

    public float CoinAnimationDuration { get; init; } = 0.5f;

    public void PlayCoinAnimation() => new CoinFlight { Seconds = CoinAnimationDuration }.Play(coinGeneratePlace);

    public void ClueModeLayout() => BottomViewRect.AnchoredPosition = new(0, ADClient.Instance.LiftAboveBanner(BottomViewLift));

    public void handleBannerAdLayout() => ClueModeLayout();

    /// <summary>Takes the screenshot for a mail. A step may be null; the last is skipped if no file can be written.</summary>
    public void HandleSendEmail(Action? beforeScreenShot, Action? afterScreenShot, Action? afterScreenShotFileCreate) =>
        StartRoutine(SupportMail.TakeScreenShot(beforeScreenShot, afterScreenShot, written =>
        {
            if (written) afterScreenShotFileCreate?.Invoke();
        }));

    public void SendEmail() => SupportMail.Send(SupportMail.Body);

    protected override void Wake()
    {
        Instance = this;
        ApplicationSceneManager.Instance.onPresentingSceneChange += PrepareForView;
    }

    protected override void Start()
    {
        GuideViewController.Instance.onGuideViewPresent += OnGuideViewPresent;
        GuideViewController.Instance.onGuideViewDismiss += OnGuideViewDismiss;
        var events = GUIEventHandler.Instance;
        events.onEnterPlayGameView += OnSalePopupCheckOnLevelStart;
        events.onRateViewDisplay += DisplayRateView;
        events.onBannerADAboutToShow += ClueModeLayout;
        events.onUserBuyRemoveAd += handleBannerAdLayout;
        BottomViewRect.SetHeight(BottomViewHeight);
        this.WhenConfigReady(ClueModeLayout);
    }
}
