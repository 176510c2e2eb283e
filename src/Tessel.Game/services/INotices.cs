namespace Tessel.Game;

/// <summary>The device's short message over the screen, for a button that could not do its work.</summary>
public interface INotices
{
    static INotices Current => App.Current.Service<INotices>();

    /// <param name="key">Of a screen text.</param>
    void Show(string key);
}
