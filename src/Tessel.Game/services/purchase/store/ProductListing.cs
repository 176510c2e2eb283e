namespace KRT.InAppPurchase;

/// <summary>A consumable product as the game registers it, with its id in each store by the store's name.</summary>
public sealed record ProductListing(string Id, IReadOnlyDictionary<string, string> StoreIds);
