namespace Tessel.Device;

/// <summary>Native and app-open ads have no placeholder: every request for one fails.</summary>
sealed class UnservedFormat(AdThreads threads, InterstitialAdListener? appOpenListener = null) : INativeAdSource, IAppOpenAd
{
    public void load(UniNativeAdListener listener) => threads.CallBack(() => listener.onFailure("No native ads are served."));
    public bool isLoaded() => false;
    public INativeAd? getFirstValidAd() => null;

    public void fetchAd() => threads.CallBack(() => appOpenListener?.onFailure());
    public bool isAdAvailable() => false;
    public bool showAdIfAvailable() => false;
}
