namespace ConfigUtility;

/// <summary>Ties the game's side of a native ad to the library's, which brings the device's view with it.</summary>
public sealed record NativeAdContainer(UniNativeAdBase nativeAd, INativeAd bridgedNativeAd);
