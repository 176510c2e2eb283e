namespace Tessel.Game;

/// <summary>
/// Decides when ads show: one banner a run, an interstitial now and then, and rewarded videos on request. What the
/// library reports on its own thread reaches the rest of the game as events on the main thread.
/// </summary>
public sealed class ADClient : SingletonMono<ADClient>
{
    const float BannerDelay = 3, FocusDelay = 0.25f;

    /// <summary>From an ad's closing to the game's answer, so that the player sees the game again first.</summary>
    const float AfterAdDelay = 1;

    static readonly RunLocal<RewardType> Offer = new();

    bool didShowBannerAd;
    volatile bool didWatchRewardVideo;

    /// <summary>The offer that asked for the current video; each sets it before it asks.</summary>
    public static ref RewardType rewardType => ref Offer.Value;

    public IConfigUtilityClient configclient { get; } = new ConfigUtilityClient(Library);

    /// <summary>Ads were removed by a purchase. There is no way back: setting it to false does nothing.</summary>
    public bool DontShowADEveryAgain
    {
        get => AdRules.AdsRemoved;
        set
        {
            if (!value) return;
            AdRules.RemoveAds();
            GUIEventHandler.Instance.UserBuyRemoveAd();
            configclient.SetBannerVisibility(false);
        }
    }

    public bool ShouldShowBannerAD => AdRules.AllowBanner();
    public bool ShouldShowInterstitalAD => AdRules.AllowInterstitial();
    public bool isPaidUser => GameData.Instance.IAPCount > 0;

    /// <summary>Waits for the library's answer, so it is not for every frame.</summary>
    public bool RewardVideoReady => configclient.IsRewardLoaded();

    /// <summary>In canvas units.</summary>
    public float UIBannerAdHeight =>
        (Loading.canvasHeight < 0 ? Canvas.ReferenceSize.Y : Loading.canvasHeight) * GetBannerHeight() / Screen.Height;

    static IAdLibrary Library => App.Current.Service<IAdLibrary>();

    /// <summary>In screen pixels.</summary>
    public static float GetBannerHeight() => Library.getSuggestBannerAdHeight();

    /// <summary>How far a layout rises to make room: the banner's height, or as much of it as the canvas can spare.</summary>
    /// <param name="spare">What a canvas of the reference height can spare; a taller one adds half of its excess.</param>
    public float LiftAboveBanner(float spare) =>
        ShouldShowBannerAD ? MathF.Min(UIBannerAdHeight, (Loading.canvasHeight - Canvas.ReferenceSize.Y) / 2 + spare) : 0;

    public void TryShowBannerAd()
    {
        if (!ShouldShowBannerAD || didShowBannerAd) return;
        didShowBannerAd = true;
        GUIEventHandler.Instance.BannerADAboutToShow();
        ShowBannerAD();
    }

    public void ShowBannerAD()
    {
        if (!DontShowADEveryAgain) configclient.ShowBanner(0, BannerPosition.Bottom);
    }

    public bool IsInterstitialADLoaded() => !isPaidUser && configclient.IsInterstitialLoaded(0);

    public void TryShowInterstitalAD()
    {
        if (!ShouldShowInterstitalAD || !IsInterstitialADLoaded()) return;
        AdRules.MarkInterstitial();
        ShowInterstitialAd();
    }

    public void ShowInterstitialAd()
    {
        ApplicationController.Instance.applicationPauseByAd = true;
        StartRoutine(ShowInterstitialNextFrame());
        AnalyticsManager.Instance.LogFullAdsShow();
        AnalyticsManager.Instance.LogFullAdsByLevel();
    }

    /// <summary>Always ends in the video-completed or the video-interrupted event, the latter also when no video shows.</summary>
    public void TryShowRewardVideo() => ShowRewardAd();

    public void ShowRewardAd()
    {
        ApplicationController.Instance.applicationPauseByAd = true;
        if (!configclient.ShowRewardAd())
        {
            ApplicationController.Instance.applicationPauseByAd = false;
            GUIEventHandler.Instance.CallLater(nameof(GUIEventHandler.RewardVideoInterrupted), 0);
        }
        AnalyticsManager.Instance.ReportRewardAdsShow();
        AnalyticsManager.Instance.LogVideoAdsShow();
        AnalyticsManager.Instance.LogVideoAdsShowByLevel();
    }

    protected override void Init()
    {
        AdCallBackManager.Initialize();
        configclient.initialize(this, AfterInitialize);
    }

    protected override void OnFocus(bool focused)
    {
        if (focused && !DontShowADEveryAgain) StartRoutine(PutBannerBack());
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        configclient.CleanUp();
    }

    void AfterInitialize()
    {
        CallLater(nameof(TryShowBannerAd), BannerDelay);
        GameData.Instance.onUnlockLevelChange += TryShowBannerAd;

        var video = configclient.rewardListener;
        video.OnSuccess += (_, _) => didWatchRewardVideo = false;
        video.OnFailure += (_, _) => didWatchRewardVideo = false;
        video.OnFinishWithReward += (_, _) => didWatchRewardVideo = true;
        video.OnDismiss += (_, _) => OnVideoClosed();
        configclient.LoadRewardVideo();

        if (DontShowADEveryAgain) return;
        configclient.LoadInterstitial();
        configclient.interadListener.OnDismiss += (_, _) => CallLater(nameof(DoOnInterstitialAdFinish), AfterAdDelay);
    }

    // On the library's thread.
    void OnVideoClosed()
    {
        if (didWatchRewardVideo)
        {
            AnalyticsManager.Instance.CallLater(nameof(AnalyticsManager.ReportRewardAdsDone), AfterAdDelay);
            GUIEventHandler.Instance.CallLater(nameof(GUIEventHandler.RewardVideoCompleted), AfterAdDelay);
        }
        else
            GUIEventHandler.Instance.CallLater(nameof(GUIEventHandler.RewardVideoInterrupted), AfterAdDelay);
    }

    void DoOnInterstitialAdFinish() => GUIEventHandler.Instance.InterstitialCompleted();

    IEnumerator<Wait> ShowInterstitialNextFrame()
    {
        yield return Wait.NextFrame;

        // With no ad there will be no return from one to clear the mark.
        if (!configclient.ShowInterstitial(0)) ApplicationController.Instance.applicationPauseByAd = false;
    }

    IEnumerator<Wait> PutBannerBack()
    {
        yield return Wait.Seconds(FocusDelay);
        configclient.ForceUpdateBannerPosition(BannerPosition.Bottom);
    }
}
