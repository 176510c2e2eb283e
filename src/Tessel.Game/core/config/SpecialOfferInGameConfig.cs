namespace Tessel.Game;

/// <summary>The sale popup at the start of a level, for a player short of coins.</summary>
public sealed class SpecialOfferInGameConfig
{
    /// <summary>Levels begun with a balance below this are counted.</summary>
    public int coins_less_than;

    /// <summary>The counts at which the offer shows.</summary>
    public List<int> last_x_levels = [];
}
