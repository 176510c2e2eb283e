namespace KRT.InAppPurchase;

/// <summary>A store that has connected.</summary>
public interface IStoreController
{
    StoreProduct? FindProduct(string id);

    /// <summary>Asks the player to pay. The listener hears of the purchase or of its failure.</summary>
    void StartPurchase(StoreProduct product);
}
