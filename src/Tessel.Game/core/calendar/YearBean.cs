namespace Tessel.Game;

/// <summary>A year of the calendar, with its months in the order they were begun.</summary>
public sealed class YearBean
{
    public int yearNum;
    public List<MonthBean> Months = [];
}
