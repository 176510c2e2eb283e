namespace Tessel.Game;

/// <summary>The library's supply of ads that the game lays out itself.</summary>
public interface INativeAdSource
{
    void load(UniNativeAdListener listener);
    bool isLoaded();
    INativeAd? getFirstValidAd();
}
