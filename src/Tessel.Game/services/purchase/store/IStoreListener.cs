namespace KRT.InAppPurchase;

/// <summary>What the store tells the game.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController controller, StoreDetails extensions);

    void OnInitializeFailed(string reason, string? message);

    /// <summary>A purchase has been paid for. The store reports it at each start until it is answered as complete.</summary>
    PurchaseResult ProcessPurchase(Purchase args);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason);
}
