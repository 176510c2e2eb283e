namespace Tessel.Game;

/// <summary>The device's mail apps. It tells the player when none takes a mail.</summary>
public interface IMailApps
{
    static IMailApps Current => App.Current.Service<IMailApps>();

    /// <summary>Opens a mail for the player to finish and send.</summary>
    /// <param name="attachment">The path of a file that exists.</param>
    void Compose(IReadOnlyList<string> recipients, string subject, string body, string attachment);
}
