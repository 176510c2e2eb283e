namespace Tessel.Game;

/// <summary>The library's supply of interstitials.</summary>
public interface IInterstitialAd
{
    void load(InterstitialAdListener listener);
    bool isLoaded();
}
