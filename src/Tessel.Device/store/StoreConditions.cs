namespace Tessel.Device;

/// <summary>How well the demo store behaves.</summary>
public sealed record StoreConditions
{
    public bool ConnectionFails { get; init; }
    public bool NothingIsForSale { get; init; }
    public bool PaymentsFail { get; init; }

    /// <summary>A purchase is paid for, and the game hears nothing of it in this run: a crash just before the report.</summary>
    public bool ReportsAreLost { get; init; }

    /// <summary>The store does not learn that a purchase is complete: a crash just after the grant.</summary>
    public bool CompletionsAreLost { get; init; }
}
