namespace Tessel.Game;

/// <summary>What the ad library calls when its mediation is ready.</summary>
public sealed class MaxInitializeListener
{
    public event EventHandler? OnMaxInitialized;

    public void onMaxInitialized()
    {
        Log.Info("Max Initialized");
        OnMaxInitialized?.Invoke(this, EventArgs.Empty);
    }
}
