namespace KRT.InAppPurchase;

/// <summary>Something paid for. Its transaction id stays the same however often it is reported.</summary>
public sealed record Purchase(string ProductId, string TransactionId, string Receipt);
