namespace Tessel.Game;

/// <summary>The device's local notifications.</summary>
public interface INotificationPackage
{
    static INotificationPackage Current => App.Current.Service<INotificationPackage>();

    /// <returns>The notification's id, which is greater than 0.</returns>
    int SendWithAppIcon(TimeSpan delay, string title, string text, Color accent, string smallIcon);

    void Cancel(int id);

    void CancelAll();
}
