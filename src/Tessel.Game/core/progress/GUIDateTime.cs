using Tessel.Game;

namespace GUI.GuiDateTime;

/// <summary>Knows whether this run is the first of its day, counting every start until the day's gift has been taken.</summary>
public sealed class GUIDateTime : SingleInstance<GUIDateTime>
{
    public const string key_daily_bonus_collect_time = "another_day";

    public bool isNewDay { get; private set; }

    /// <summary>The day of this run, as the key stores it: year, month and day, without separators or leading zeros.</summary>
    public string Today { get; private set; } = "";

    /// <summary>
    /// Marks the day. Until the day's gift has been taken the day is not marked, so that a gift closed, cut short, or not
    /// reached at all because the game was quit before it showed, comes back at the next start.
    /// </summary>
    public void GiftTaken()
    {
        if (isNewDay) Prefs.SetString(key_daily_bonus_collect_time, Today);
    }

    protected override void Wake()
    {
        Instance = this;
        var now = Clock.Now;
        Today = $"{now.Year}{now.Month}{now.Day}";
        isNewDay = Prefs.GetString(key_daily_bonus_collect_time) != Today;
    }
}
