namespace Tessel.Game;

/// <summary>The system's own service, beneath the <see cref="INotificationPackage"/>. A device may lack it.</summary>
public interface INotificationService
{
    void CancelAll();
}
