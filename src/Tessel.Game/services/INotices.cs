namespace Tessel.Game;

/// <summary>The device's short message over the screen, for a button that could not do its work.</summary>
public interface INotices
{
    static INotices Current => App.Current.Service<INotices>();

    /// <param name="key">Of a screen text.</param>
    /// <param name="values">For the text's {0}, {1} and so on.</param>
    void Show(string key, params string[] values);

    /// <summary>Whether a notice is on the screen now. What opens by itself waits for it to be read.</summary>
    bool IsShowing { get; }
}
