namespace Tessel.Game;

/// <summary>One language's calendar file. Here and in its parts the field names are the keys.</summary>
public sealed class Calendar
{
    /// <summary>Oldest first.</summary>
    public List<YearBean> Years = [];

    /// <summary>The date last treated as today, as the process culture's short date.</summary>
    public string? NewestDate;

    /// <summary>Null unless the text is a calendar that can be shown and added to.</summary>
    public static Calendar? Parse(string text) =>
        JsonRecords.TryRead<Calendar>(text) is { Years.Count: > 0 } calendar && calendar.Years.All(IsSound) ? calendar : null;

    static bool IsSound(YearBean? year) => year is { yearNum: >= 1 and <= 9999, Months.Count: > 0 } && year.Months.All(IsSound);

    static bool IsSound(MonthBean? month) => month is { MonthNum: >= 1 and <= 12 } &&
        month.Days.All(day => day is { Day: >= 1 and <= 31 }) && month.Getxing.All(chest => chest is >= 0 and <= 3);
}
