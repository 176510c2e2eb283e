namespace KRT.InAppPurchase;

/// <summary>Whether the store may forget a purchase that it has reported.</summary>
public enum PurchaseResult { Complete, Unfinished }
