namespace ConfigUtility;

/// <summary>The full-screen ad for the moment the app opens. Switched off: the game makes none.</summary>
public sealed class GoogleOpenAds(IAdLibrary library, InterstitialAdListener listener)
{
    readonly IAppOpenAd ad = library.CreateAppOpenAd(GameSettings.Current.AppOpenUnitId, listener);
    readonly UiThreadQueries queries = new(library);

    public void fetchAd() => library.RunOnUiThread(ad.fetchAd);
    public IEnumerator<Wait> showAdIfAvailable(Action<bool>? callback) => queries.Poll(ad.showAdIfAvailable, callback);
    public IEnumerator<Wait> isAdAvailable(Action<bool>? callback) => queries.Poll(ad.isAdAvailable, callback);
}
