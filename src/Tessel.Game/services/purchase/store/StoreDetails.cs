namespace KRT.InAppPurchase;

/// <summary>Which of the stores has connected.</summary>
public sealed record StoreDetails(string Name)
{
    public const string AppleAppStore = "AppleAppStore", GooglePlay = "GooglePlay";
}
