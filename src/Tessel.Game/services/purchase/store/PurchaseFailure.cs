namespace KRT.InAppPurchase;

/// <summary>Why a purchase that had started came to nothing.</summary>
public enum PurchaseFailure { Cancelled, Declined }
