namespace ConfigUtility;

/// <summary>A native ad that is registered with its view from the start.</summary>
public sealed class UniNativeAd : UniNativeAdBase
{
    public UniNativeAd(Node view) => Register(view);
}
