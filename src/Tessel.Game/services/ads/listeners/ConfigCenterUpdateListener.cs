namespace Tessel.Game;

/// <summary>What the ad library calls when its remote configuration has arrived.</summary>
public sealed class ConfigCenterUpdateListener
{
    public event EventHandler? OnConfigCenterUpdated;

    public void onConfigCenterUpdated()
    {
        Log.Info("config center update successful");
        OnConfigCenterUpdated?.Invoke(this, EventArgs.Empty);
    }
}
