namespace ConfigUtility;

/// <summary>The events of the interstitial.</summary>
public interface IInterstitialAdListener : IFullScreenAdListener;
