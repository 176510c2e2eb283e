namespace Tessel.Game;

/// <summary>Logs the analytics service's push messages and leaves them to the service.</summary>
public sealed class MyMessagingListener
{
    /// <returns>Whether the game handled the message.</returns>
    public bool OnNotificationReceived(string title) => Decline(nameof(OnNotificationReceived), title);

    /// <returns>Whether the game handled the message.</returns>
    public bool OnNotificationClicked(string title) => Decline(nameof(OnNotificationClicked), title);

    public void OnNotificationCancelled(string title) => Decline(nameof(OnNotificationCancelled), title);

    /// <summary>The token lets its holder message this device, so it stays out of the log.</summary>
    public void OnTokenRefresh(string token) => Log.Info("The messaging token was refreshed.");

    public void OnOtherNotificationReceived() => Log.Info("A notification of another sender was received.");

    static bool Decline(string callback, string title)
    {
        Log.Info($"{callback}: {title}");
        return false;
    }
}
