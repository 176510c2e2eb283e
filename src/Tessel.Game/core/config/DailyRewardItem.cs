namespace Tessel.Game;

/// <summary>One prize of the daily gift.</summary>
public sealed class DailyRewardItem
{
    public string type = "";
    public int count;

    /// <summary>The prize's weight in the draw.</summary>
    public float prob;
}
