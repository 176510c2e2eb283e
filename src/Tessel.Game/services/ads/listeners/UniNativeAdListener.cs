/*
 * Turns the library's native-ad callbacks into events, raised at once on the calling thread with
 * this listener as sender. A callback without subscribers does nothing. Only onFailure passes data
 * on: the library's message, wrapped in AdErrorEventArgs.
 */
namespace ConfigUtility;

/// <summary>What the library calls about a native ad.</summary>
public sealed class UniNativeAdListener : IUniNativeAdListener
{
    public event EventHandler? OnSuccess;
    public event EventHandler<AdErrorEventArgs>? OnFailure;
    public event EventHandler? OnClick;
    public event EventHandler? OnShow;
    public event EventHandler? OnMediaDownloaded;

    public void onSuccess() => OnSuccess?.Invoke(this, EventArgs.Empty);
    public void onFailure(string errorMessage) => OnFailure?.Invoke(this, new() { ErrorMsg = errorMessage });
    public void onClick() => OnClick?.Invoke(this, EventArgs.Empty);
    public void onShow() => OnShow?.Invoke(this, EventArgs.Empty);
    public void onMediaDownloaded() => OnMediaDownloaded?.Invoke(this, EventArgs.Empty);
}
