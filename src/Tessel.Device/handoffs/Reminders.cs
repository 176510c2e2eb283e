namespace Tessel.Device;

/// <summary>Keeps the scheduled notifications by id, and shows those that fall due while the game is minimised.</summary>
sealed class Reminders : INotificationPackage, INotificationService
{
    readonly List<(int Id, DateTimeOffset Due, string Title, string Text)> scheduled = [];
    readonly App app;
    readonly IHandOffs system;
    int lastId;

    public Reminders(App app, IHandOffs system)
    {
        (this.app, this.system) = (app, system);
        app.Stepped += ShowDue;
    }

    /// <summary>A desktop's notifications have a look of their own, so the accent and the small icon go unused.</summary>
    public int SendWithAppIcon(TimeSpan delay, string title, string text, Color accent, string smallIcon)
    {
        scheduled.Add((++lastId, app.Options.Time.GetUtcNow() + delay, title, text));
        return lastId;
    }

    public void Cancel(int id) => scheduled.RemoveAll(reminder => reminder.Id == id);

    public void CancelAll() => scheduled.Clear();

    void ShowDue()
    {
        if (!app.IsMinimised) return;
        for (var index = 0; index < scheduled.Count;)
        {
            var reminder = scheduled[index];
            if (reminder.Due > app.Options.Time.GetUtcNow())
            {
                index++;
                continue;
            }

            scheduled.RemoveAt(index);
            _ = system.ShowNotification(reminder.Title, reminder.Text);
        }
    }
}
