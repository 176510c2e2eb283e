namespace Tessel.Game;

/// <summary>The device's way to other apps. It tells the player when none takes a link.</summary>
public interface ILinks
{
    static ILinks Current => App.Current.Service<ILinks>();

    /// <summary>This app's identifier in the store.</summary>
    string PackageName { get; }

    bool IsInstalled(string packageName);

    void Open(string link);
}
