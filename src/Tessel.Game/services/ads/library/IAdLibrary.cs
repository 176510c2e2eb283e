namespace Tessel.Game;

/// <summary>
/// The device's advertising and remote-configuration library. It calls listeners on threads of its own, ends every load
/// in a success or a failure, and loads the next full-screen ad by itself after one has shown.
/// </summary>
public interface IAdLibrary
{
    /// <summary>Queues a step for the device's user-interface thread, which is not the game's main thread.</summary>
    void RunOnUiThread(Action step);

    void addTestDevices(string id);

    /// <param name="configuration">JSON that names the ad units until a remote configuration arrives.</param>
    void initialize(string domain, string configuration);

    void setOnConfigCenterUpdateListener(ConfigCenterUpdateListener listener);

    /// <summary>Whether a remote configuration is on its way and worth waiting for.</summary>
    bool checkConfigUD();

    void setPreferedBannerSize(BannerSize size);
    void SetMaxMediationListener(MaxInitializeListener listener);
    void ReportLifecycle(AdLifecycle stage);
    void onOritationChange(int orientation);

    /// <summary>In screen pixels.</summary>
    int getSuggestBannerAdHeight();

    IBannerView CreateBannerView(string name, BannerPosition position);
    IInterstitialAd getInterstitialAd(string name);
    INativeAdSource getUniNativeAd(string name);
    IAppOpenAd CreateAppOpenAd(string unitId, InterstitialAdListener listener);

    /// <summary>True when shown; the listener then hears of the show and, later, of the dismissal.</summary>
    bool showInterAd(string name, int placeid);

    void loadRewardAd(RewardVideoAdListener listener);
    bool isRewardAdLoaded();

    /// <summary>True when shown. An earned reward is reported before the dismissal.</summary>
    bool showReward();
}
