namespace ConfigUtility;

/// <summary>Turns the library's callbacks into events, raised at once on the thread that called.</summary>
/// <param name="loadedLine">Logged on a successful load.</param>
/// <param name="failedLine">Logged on a failed one.</param>
public abstract class AdListener(string? loadedLine = null, string? failedLine = null) : IAdListener
{
    public event EventHandler? OnSuccess;
    public event EventHandler? OnFailure;
    public event EventHandler? OnClick;

    public void onSuccess() => Raise(OnSuccess, loadedLine);
    public void onFailure() => Raise(OnFailure, failedLine);
    public void onClick() => Raise(OnClick);

    protected void Raise(EventHandler? handlers, string? logLine = null)
    {
        if (logLine is not null) Log.Info(logLine);
        handlers?.Invoke(this, EventArgs.Empty);
    }
}
