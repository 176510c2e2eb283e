namespace ConfigUtility;

/// <summary>The events of a native ad. Handlers run on the library's thread.</summary>
public interface IUniNativeAdListener
{
    event EventHandler? OnSuccess;
    event EventHandler<AdErrorEventArgs>? OnFailure;
    event EventHandler? OnClick;
    event EventHandler? OnShow;
    event EventHandler? OnMediaDownloaded;
}
