namespace Tessel.Game;

/// <summary>Lifts the coin counter over the popups' dimming while coins fly to it, so that the player sees them arrive.</summary>
public sealed class CoinLanding : Component
{
    const float Lingering = 0.5f;

    public required Node Counter { get; init; }

    /// <summary>The counter's label.</summary>
    public required PlayerCoinText Balance { get; init; }

    public void ExpectCoins(float seconds)
    {
        Counter.SortOrder = DrawOrder.Flight;
        CancelCall(nameof(LowerCounter));
        CallLater(nameof(LowerCounter), seconds + Lingering);
    }

    void LowerCounter() => Counter.SortOrder = null;
}
