namespace Tessel.Game;

/// <summary>One reminder.</summary>
public sealed class NotificationItem
{
    /// <summary>Counted from the day on which it is scheduled.</summary>
    public int after_day;

    /// <summary>Not shown: reminders use the localised texts.</summary>
    public string? content;
}
