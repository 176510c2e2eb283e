namespace Tessel.Game;

/// <summary>A chance of the sale popup at launch.</summary>
public sealed class SpecialOfferInLaunchConfig
{
    /// <summary>Monday is 1 and Sunday 7.</summary>
    public List<int> days = [];

    /// <summary>The first hour and the end hour.</summary>
    public List<int> timespan = [];

    /// <summary>From 0 to 1.</summary>
    public float prob;
}
