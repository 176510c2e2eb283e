/*
 * Answers the game's ad calls from local slots and placeholder views, with one AdThreads carrying
 * the callbacks and the drawing. A load goes to a slot, which asks Fills whether it succeeds. A
 * show takes the ad out of its slot, reports onShow on the library's thread and opens the view on
 * the main thread; closing the view reports onDismiss and refills the slot.
 */
using System.Text.Json.Nodes;

namespace Tessel.Device;

/// <summary>An ad library that advertises nothing and uses no network: it shows placeholders that say what they are.</summary>
public sealed class PlaceholderAdLibrary : IAdLibrary, IInterstitialAd, IDisposable
{
    const string Source = "placeholder";

    readonly AdThreads threads;
    readonly AdSlot<InterstitialAdListener> interstitials;
    readonly AdSlot<RewardVideoAdListener> videos;
    JsonNode? units;

    public PlaceholderAdLibrary(App app)
    {
        threads = new(app);
        interstitials = new(threads, Fills);
        videos = new(threads, Fills);
    }

    /// <summary>May be changed at any time, to see how the game copes.</summary>
    public AdConditions Conditions { get; set; } = new();

    public void RunOnUiThread(Action step) => threads.OnUi(step);

    /// <summary>
    /// Keeps just the "ad" part, where Show looks up unit ids; text that is not valid JSON throws
    /// to the caller.
    /// </summary>
    public void initialize(string domain, string configuration) => units = JsonNode.Parse(configuration)?["ad"];

    public void setOnConfigCenterUpdateListener(ConfigCenterUpdateListener listener)
    {
        if (Conditions.ConfigurationAfter is { } seconds) threads.CallBack(listener.onConfigCenterUpdated, seconds);
    }

    public bool checkConfigUD() => Conditions.ConfigurationAfter is not null;

    public void SetMaxMediationListener(MaxInitializeListener listener) =>
        threads.CallBack(listener.onMaxInitialized, Conditions.MediationAfter);

    // Every device is a test device here, there is one banner size, and the screen never turns.
    public void addTestDevices(string id) { }
    public void setPreferedBannerSize(BannerSize size) { }
    public void onOritationChange(int orientation) { }

    public void ReportLifecycle(AdLifecycle stage) => Log.Info($"Ad library: {stage}");

    public int getSuggestBannerAdHeight() => BannerTemplate.HeightInPixels;

    /// <summary>
    /// A slot for each banner, so that loading or destroying one leaves the others alone.
    /// </summary>
    public IBannerView CreateBannerView(string name, BannerPosition position) =>
        new Banner(threads, new(threads, Fills), position);

    /// <summary>
    /// Every name gets this same object, so interstitials share one slot and the listener that was
    /// loaded last.
    /// </summary>
    public IInterstitialAd getInterstitialAd(string name) => this;
    public INativeAdSource getUniNativeAd(string name) => new UnservedFormat(threads);
    public IAppOpenAd CreateAppOpenAd(string unitId, InterstitialAdListener listener) => new UnservedFormat(threads, listener);

    void IInterstitialAd.load(InterstitialAdListener listener) => interstitials.Load(listener);
    bool IInterstitialAd.isLoaded() => interstitials.IsLoaded;
    public bool showInterAd(string name, int placeid) => Show(interstitials, name, _ => FullScreenAdTemplate.Interstitial());

    public void loadRewardAd(RewardVideoAdListener listener) => videos.Load(listener);
    public bool isRewardAdLoaded() => videos.IsLoaded;

    /// <summary>
    /// The video ends on the main thread, so CallBack carries the reward to the library's thread.
    /// It is queued before the view can be closed afterwards, and so runs ahead of onDismiss.
    /// </summary>
    public bool showReward() => Show(videos, "_rewarded", listener =>
        FullScreenAdTemplate.Video(onWatched: () => threads.CallBack(listener.onFinishWithReward)));

    public void Dispose() => threads.Dispose();

    /// <summary>
    /// Asked anew at each load, retry and refill, so a change of Conditions counts from the next
    /// attempt.
    /// </summary>
    bool Fills() => GameSettings.Current.ServeAds && !Conditions.LoadsFail;

    bool Show<TListener>(AdSlot<TListener> slot, string unit, Func<TListener, FullScreenAd> build)
        where TListener : FullScreenAdListener
    {
        // Taking is atomic: of two calls at once, one gets the ad and the other returns false.
        if (slot.Take() is not { } listener) return false;
        // A failed show still uses up the ad, and the listener hears neither onShow nor onDismiss.
        if (Conditions.ShowsFail)
        {
            slot.Refill();
            return false;
        }

        // With {"ad":{"_rewarded":{"ad":[{"id":"r1"}]}}} the unit "_rewarded" gives "r1"; a
        // missing key gives an empty id.
        var unitId = units?[unit]?["ad"]?[0]?["id"]?.ToString() ?? "";
        threads.CallBack(() => listener.onShow(Source, unitId));
        threads.OnMain(() => build(listener).Open(onClosed: () =>
        {
            threads.CallBack(listener.onDismiss);
            slot.Refill();
        }));
        // True means that the show is queued; the view opens at the end of a frame.
        return true;
    }
}
