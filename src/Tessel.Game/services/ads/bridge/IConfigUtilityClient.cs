namespace ConfigUtility;

/// <summary>
/// The ad operations, for the main thread only. A query blocks until the library has answered; its "Co" form is a
/// routine that polls for the answer instead.
/// </summary>
public abstract class IConfigUtilityClient
{
    // Set by initialize.
    public IBannerAdListener bannerListener { get; protected set; } = null!;
    public IInterstitialAdListener interadListener { get; protected set; } = null!;
    public IRewardVideoAdListener rewardListener { get; protected set; } = null!;
    public IUniNativeAdListener? nativeListener { get; protected set; }

    /// <summary>The component that the client's routines run on.</summary>
    protected WeakReference<Component> monoBehaviourRef { get; set; } = null!;

    /// <param name="initializeCallback">Runs once, on the main thread, when ads can be requested.</param>
    public abstract void initialize(Component host, Action? initializeCallback);

    public abstract void UpdateOrientation(int targetOri);

    public abstract int getSuggestBannerAdHeight();
    public abstract void ShowBanner(int placeid, BannerPosition pos);
    public abstract void SetBannerVisibility(bool show);
    public abstract void SetBannerVisibility(bool show, bool autopause);
    public abstract void SetPreferedBannerSize(BannerSize size);
    public abstract void ForceUpdateBannerPosition(BannerPosition pos);
    public abstract bool IsBannerLoaded();
    public abstract IEnumerator<Wait> IsBannerLoadedCo(Action<bool>? callback);
    public abstract int getCurrentSuggestBannerAdHeight();

    public abstract void LoadInterstitial();
    public abstract bool IsInterstitialLoaded(int placeid);
    public abstract IEnumerator<Wait> IsInterstitialLoadedCo(int placeid, Action<bool>? callback);
    public abstract bool ShowInterstitial(int placeid);
    public abstract IEnumerator<Wait> ShowInterstitialCo(int placeid, Action<bool>? callback);

    public abstract void LoadRewardVideo();
    public abstract bool IsRewardLoaded();
    public abstract IEnumerator<Wait> IsRewardLoadedCo(Action<bool>? callback);
    public abstract bool ShowRewardAd();
    public abstract IEnumerator<Wait> ShowRewardAdCo(Action<bool>? callback);

    public abstract void LoadNativeAd();
    public abstract bool IsNativeAdLoaded();
    public abstract object? GetValidNativeAd();
    public abstract void ReloadNativeAd(object? nativead);

    public abstract void CleanUp();

    protected static IEnumerator<Wait> FalseNextFrame(Action<bool>? callback)
    {
        yield return Wait.NextFrame;
        callback?.Invoke(false);
    }
}
