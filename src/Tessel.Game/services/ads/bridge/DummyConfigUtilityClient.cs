/*
 * Answers the ad operations with fixed results and never touches an ad library: readiness and show
 * queries are false, and the commands do nothing. Callers must still run initialize first, because
 * it creates the listeners they subscribe to. The routines go through the inherited
 * FalseNextFrame, so their callers still get an answer a frame later, as they would from a poll
 * that has to wait.
 */
namespace ConfigUtility;

/// <summary>A client with no library behind it, for a build without ads: nothing is ever ready and no event is raised.</summary>
public sealed class DummyConfigUtilityClient : IConfigUtilityClient
{
    /// <summary>
    /// Both height queries return this, so the suggested and the current height agree even though
    /// IsBannerLoaded stays false.
    /// </summary>
    const int BannerHeight = 150;

    public static readonly IReadOnlyList<string> BannerADID = ["dummyid"], InterADID = ["dummyid"];

    public override void initialize(Component host, Action? initializeCallback)
    {
        // The weak reference does not keep the host alive.
        monoBehaviourRef = new(host);
        interadListener = new DummyInterstitialAdListener();
        rewardListener = new DummyRewardVideoAdListener();
        bannerListener = new DummyBannerAdListener();
        // Runs before initialize returns, and after the listeners are set, so the callback can
        // subscribe to them. nativeListener stays null, which its type allows, so the callback has
        // to check it.
        initializeCallback?.Invoke();
    }

    public override int getSuggestBannerAdHeight() => BannerHeight;
    public override int getCurrentSuggestBannerAdHeight() => BannerHeight;

    public override bool IsBannerLoaded() => false;
    public override bool IsInterstitialLoaded(int placeid) => false;
    public override bool ShowInterstitial(int placeid) => false;
    public override bool IsRewardLoaded() => false;
    public override bool ShowRewardAd() => false;
    public override bool IsNativeAdLoaded() => false;
    public override object? GetValidNativeAd() => null;

    /// <summary>
    /// The callback never runs in the routine's first step: one first stepped in frame 10 reports
    /// false in frame 11. A null callback is allowed.
    /// </summary>
    public override IEnumerator<Wait> IsBannerLoadedCo(Action<bool>? callback) => FalseNextFrame(callback);
    public override IEnumerator<Wait> IsInterstitialLoadedCo(int placeid, Action<bool>? callback) => FalseNextFrame(callback);
    public override IEnumerator<Wait> ShowInterstitialCo(int placeid, Action<bool>? callback) => FalseNextFrame(callback);
    public override IEnumerator<Wait> IsRewardLoadedCo(Action<bool>? callback) => FalseNextFrame(callback);
    public override IEnumerator<Wait> ShowRewardAdCo(Action<bool>? callback) => FalseNextFrame(callback);

    public override void UpdateOrientation(int targetOri) { }
    public override void ShowBanner(int placeid, BannerPosition pos) { }
    public override void SetBannerVisibility(bool show) { }
    public override void SetBannerVisibility(bool show, bool autopause) { }
    public override void SetPreferedBannerSize(BannerSize size) { }
    public override void ForceUpdateBannerPosition(BannerPosition pos) { }
    public override void LoadInterstitial() { }
    public override void LoadRewardVideo() { }
    public override void LoadNativeAd() { }
    public override void ReloadNativeAd(object? nativead) { }
    public override void CleanUp() { }

    sealed class DummyBannerAdListener : AdListener, IBannerAdListener;

    sealed class DummyInterstitialAdListener : FullScreenAdListener, IInterstitialAdListener;

    sealed class DummyRewardVideoAdListener : FullScreenAdListener, IRewardVideoAdListener
    {
        /// <summary>
        /// Both accessors discard the handler, so subscribing is accepted but stores nothing and
        /// keeps no subscriber alive.
        /// </summary>
        public event EventHandler? OnFinishWithReward { add { } remove { } }
    }

    sealed class DummyUniNativeAdListener : IUniNativeAdListener
    {
        public event EventHandler? OnSuccess { add { } remove { } }
        public event EventHandler<AdErrorEventArgs>? OnFailure { add { } remove { } }
        public event EventHandler? OnClick { add { } remove { } }
        public event EventHandler? OnShow { add { } remove { } }
        public event EventHandler? OnMediaDownloaded { add { } remove { } }
    }
}
