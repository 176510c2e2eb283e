namespace KRT.InAppPurchase;

/// <summary>The device's app store. It calls its listener on the main thread.</summary>
public interface IStore
{
    /// <summary>Connects, and then reports every purchase that an earlier run left unfinished.</summary>
    void Initialize(IStoreListener listener, IReadOnlyList<ProductListing> products);

    /// <summary>Tells the player that nothing can be bought just now.</summary>
    void ShowUnavailableNotice();
}
