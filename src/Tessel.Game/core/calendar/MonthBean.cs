namespace Tessel.Game;

/// <summary>A month of the calendar.</summary>
public sealed class MonthBean
{
    public int MonthNum;
    public List<DayBean> Days = [];

    /// <summary>The chests, from 0 to 3, that have been reached and not yet opened.</summary>
    public List<int> Getxing = [];
}
