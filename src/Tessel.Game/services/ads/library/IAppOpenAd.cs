namespace Tessel.Game;

/// <summary>The library's supply of full-screen ads for the moment the app opens.</summary>
public interface IAppOpenAd
{
    void fetchAd();
    bool isAdAvailable();
    bool showAdIfAvailable();
}
