/*
 * Forwards the game's ad calls from the main thread to the library. Loading interstitials and
 * videos and changing the orientation are queued for the UI thread, while showing or hiding a
 * banner and loading native ads call the library's objects directly. Questions go through one
 * UiThreadQueries, which either blocks or polls once a frame. While an ad object is still null,
 * its commands do nothing and its queries answer false, zero or null; the video waits for
 * adCreatingFinished instead.
 */
namespace ConfigUtility;

/// <summary>The game's only way to the ad library. It puts each call on the thread where the library expects it.</summary>
public sealed partial class ConfigUtilityClient(IAdLibrary admanager) : IConfigUtilityClient
{
    /// <summary>
    /// Shared by all questions, because it remembers a blocking one that was given up on and
    /// answers false to later ones until the UI thread has come back to it.
    /// </summary>
    readonly UiThreadQueries queries = new(admanager);
    readonly InterstitialAdListener interstitial = new();
    readonly BannerAdListener banner = new();
    readonly RewardVideoAdListener video = new();
    readonly UniNativeAdListener native = new();

    // Made on the UI thread; absent until then, and for good if making them fails.
    volatile IBannerView? adview;
    volatile IInterstitialAd? interad;
    volatile INativeAdSource? nativead;

    public override void UpdateOrientation(int targetOri) => admanager.RunOnUiThread(() =>
    {
        // adview is read when the queued step runs, so a banner made in the meantime is positioned
        // too.
        admanager.onOritationChange(targetOri);
        adview?.setPosition(BannerPosition.Bottom);
    });

    public override int getSuggestBannerAdHeight() => admanager.getSuggestBannerAdHeight();

    public override void ShowBanner(int placeid, BannerPosition pos)
    {
        if (adview is not { } view) return;
        // The position comes before the load because the banner appears by itself once it has
        // loaded.
        view.setPosition(pos);
        view.load(banner);
    }

    public override void SetBannerVisibility(bool show) => adview?.setVisibility(show);
    public override void SetBannerVisibility(bool show, bool autopause) => adview?.setVisibility(show, autopause);
    public override void ForceUpdateBannerPosition(BannerPosition pos) => adview?.setPosition(pos);
    public override bool IsBannerLoaded() => adview is { } view && queries.Ask(view.isLoaded);
    public override int getCurrentSuggestBannerAdHeight() => adview?.getSuggestHeight() ?? 0;

    public override IEnumerator<Wait> IsBannerLoadedCo(Action<bool>? callback) =>
        adview is { } view ? queries.Poll(view.isLoaded, callback) : FalseNextFrame(callback);

    public override void LoadInterstitial()
    {
        if (interad is { } ad) admanager.RunOnUiThread(() => ad.load(interstitial));
    }

    public override bool IsInterstitialLoaded(int placeid) => queries.Ask(AboutInterstitial(ad => ad.isLoaded()));

    public override IEnumerator<Wait> IsInterstitialLoadedCo(int placeid, Action<bool>? callback) =>
        queries.Poll(AboutInterstitial(ad => ad.isLoaded()), callback);

    public override bool ShowInterstitial(int placeid) => queries.Ask(InterstitialShow(placeid));

    /// <summary>
    /// The check for an ad happens at this call, but the show is posted only when the routine takes
    /// its first step. Unlike ShowInterstitial it has no time limit, and it posts the show even
    /// without a callback.
    /// </summary>
    public override IEnumerator<Wait> ShowInterstitialCo(int placeid, Action<bool>? callback) =>
        queries.Poll(InterstitialShow(placeid), callback);

    public override void LoadRewardVideo()
    {
        if (adCreatingFinished) admanager.RunOnUiThread(() => admanager.loadRewardAd(video));
    }

    public override bool IsRewardLoaded() => queries.Ask(AboutVideo(admanager.isRewardAdLoaded));
    public override bool ShowRewardAd() => queries.Ask(AboutVideo(admanager.showReward));

    public override IEnumerator<Wait> IsRewardLoadedCo(Action<bool>? callback) =>
        queries.Poll(AboutVideo(admanager.isRewardAdLoaded), callback);

    public override IEnumerator<Wait> ShowRewardAdCo(Action<bool>? callback) =>
        queries.Poll(AboutVideo(admanager.showReward), callback);

    public override void LoadNativeAd() => nativead?.load(native);
    public override bool IsNativeAdLoaded() => nativead?.isLoaded() ?? false;
    public override object? GetValidNativeAd() => nativead?.getFirstValidAd();

    public override void ReloadNativeAd(object? nativead)
    {
        // The parameter hides the field of the same name. Null, or an object that is not an
        // INativeAd, is ignored.
        if (nativead is INativeAd ad) admanager.RunOnUiThread(ad.reload);
    }

    public override void CleanUp()
    {
        adview?.destroy();
        // Ask is used here for its wait, not its answer, so that the stages are reported in order
        // before CleanUp returns, within the limits of its patience.
        queries.Ask(() =>
        {
            admanager.ReportLifecycle(AdLifecycle.onPause);
            admanager.ReportLifecycle(AdLifecycle.onStop);
            admanager.ReportLifecycle(AdLifecycle.onDestroy);
            return true;
        });
    }

    Func<bool>? InterstitialShow(int placeid) => AboutInterstitial(_ => admanager.showInterAd("inter", placeid));

    /// <summary>
    /// Returns null while there is no interstitial, which queries takes as a question that answers
    /// false. Otherwise the ad found now is captured, so the question does not read the field again
    /// on the UI thread.
    /// </summary>
    Func<bool>? AboutInterstitial(Func<IInterstitialAd, bool> question)
    {
        if (interad is { } ad) return () => question(ad);
        Log.Info("initial error");
        return null;
    }

    Func<bool>? AboutVideo(Func<bool> question) => adCreatingFinished ? question : null;
}
