namespace KRT.InAppPurchase;

/// <summary>A registered product as the store knows it.</summary>
public sealed record StoreProduct(string Id, string StoreSpecificId, bool IsAvailable);
