namespace Tessel.Game;

/// <summary>A day of the calendar.</summary>
public sealed class DayBean
{
    public int Day;

    /// <summary>The day's stars: 1 when its puzzle was completed.</summary>
    public int xing;
}
