namespace ConfigUtility;

/// <summary>The listener of an ad that covers the game until it is closed.</summary>
public abstract class FullScreenAdListener(string? loadedLine = null, string? failedLine = null)
    : AdListener(loadedLine, failedLine), IFullScreenAdListener
{
    public event EventHandler<AdLoadedEventArgs>? OnShow;
    public event EventHandler? OnDismiss;

    public void onShow(string source, string id) => OnShow?.Invoke(this, new() { Source = source, Id = id });
    public void onDismiss() => Raise(OnDismiss);
}
