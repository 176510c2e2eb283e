using Tessel.Game;

namespace GUI.GuiDateTime;

/// <summary>Knows whether this run is the first of its day.</summary>
public sealed class GUIDateTime : SingleInstance<GUIDateTime>
{
    public const string key_daily_bonus_collect_time = "another_day";

    string stamp = "";

    public bool isNewDay { get; private set; }

    /// <summary>
    /// The day's gift is on offer. Until its prize has been taken the day is not marked, so that a gift closed or cut
    /// short comes back at the next start.
    /// </summary>
    public void GiftOffered()
    {
        if (isNewDay) Prefs.DeleteKey(key_daily_bonus_collect_time);
    }

    public void GiftTaken()
    {
        if (isNewDay) Prefs.SetString(key_daily_bonus_collect_time, stamp);
    }

    protected override void Wake()
    {
        Instance = this;
        var now = Clock.Now;
        stamp = $"{now.Year}{now.Month}{now.Day}";
        isNewDay = Prefs.GetString(key_daily_bonus_collect_time) != stamp;
        if (isNewDay) Prefs.SetString(key_daily_bonus_collect_time, stamp);
    }
}
