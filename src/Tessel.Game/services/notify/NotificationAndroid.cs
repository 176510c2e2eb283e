namespace Lumo.Kit;

/// <summary>Cancels every notification of the app at the system's service, whoever scheduled it.</summary>
public static class NotificationAndroid
{
    public static void CancelAll()
    {
        if (App.Current.FindService<INotificationService>() is { } service) service.CancelAll();
        else Log.Info("notifyManager not get");
    }
}
