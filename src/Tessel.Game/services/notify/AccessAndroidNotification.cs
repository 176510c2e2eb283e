namespace Tessel.Game;

/// <summary>Schedules the two reminders of the daily gift, each for eight in the evening of a configured day.</summary>
public sealed class AccessAndroidNotification
{
    public const string AppName = "Quizmo Tesse";

    const string FirstIdKey = "key_invite_notification_id", SecondIdKey = "key_invite_notification_id5";
    const int NoId = -1, Hour = 20;

    /// <summary>The two in the middle hold the ids of earlier versions' reminders.</summary>
    static readonly string[] IdKeys = [FirstIdKey, "key_invite_notification_id2", "key_invite_notification_id3", SecondIdKey];

    static readonly Color Accent = new(0, 0.6f, 1);

    public static AccessAndroidNotification Instance { get; } = new();

    public void UpdateTasks()
    {
        if (GameSetting.Instance.NotificaitonOn) UpdateInviteTask();
    }

    /// <summary>Replaces the reminders of the last pause.</summary>
    public void UpdateInviteTask()
    {
        var ids = IdKeys.ToDictionary(key => key, key => Prefs.GetInt(key, NoId));
        if (ids[FirstIdKey] > 0)
            foreach (var id in ids.Values) INotificationPackage.Current.Cancel(id);

        ids[FirstIdKey] = Schedule(0, "NotificationContent1", "It's official! Your daily gift has arrived!");
        ids[SecondIdKey] = Schedule(1, "NotificationContent4", "Hurry! Be the first to open a daily gift.");
        foreach (var (key, id) in ids) Prefs.SetInt(key, id);
    }

    static int Schedule(int entry, string textKey, string fallback)
    {
        if (GameConfig.Instance.config.notification.ElementAtOrDefault(entry) is not { } timing) return NoId;

        var now = Clock.Now;
        var nextEvening = now.Date.AddHours(Hour).AddDays(now.Hour < Hour ? 0 : 1);
        var delay = nextEvening - now + TimeSpan.FromDays(timing.after_day - 1);
        var text = LanguageService.Instance.GetStringByKey(textKey, fallback);
        return INotificationPackage.Current.SendWithAppIcon(delay, AppName, text, Accent, smallIcon: "message");
    }
}
