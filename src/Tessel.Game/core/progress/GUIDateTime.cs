using Tessel.Game;

namespace GUI.GuiDateTime;

/// <summary>Knows whether this run is the first of its day.</summary>
public sealed class GUIDateTime : SingleInstance<GUIDateTime>
{
    public const string key_daily_bonus_collect_time = "another_day";

    public bool isNewDay { get; private set; }

    protected override void Wake()
    {
        Instance = this;
        var now = Clock.Now;
        var stamp = $"{now.Year}{now.Month}{now.Day}";
        isNewDay = Prefs.GetString(key_daily_bonus_collect_time) != stamp;
        if (isNewDay) Prefs.SetString(key_daily_bonus_collect_time, stamp);
    }
}
