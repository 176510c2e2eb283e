namespace ConfigUtility;

/// <summary>What the library calls about the interstitial.</summary>
public sealed class InterstitialAdListener()
    : FullScreenAdListener("inter ad loaded", "inter ad failed to load"), IInterstitialAdListener;
