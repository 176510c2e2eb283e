namespace Tessel.Game;

/// <summary>When interstitials may show.</summary>
public sealed class FullAdsConfig
{
    /// <summary>None while the unlock level is below this.</summary>
    public int after_level;

    /// <summary>The least seconds between two.</summary>
    public int time_restrict;
    public int every_level;
}
