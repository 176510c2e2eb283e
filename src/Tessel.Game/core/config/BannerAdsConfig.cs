namespace Tessel.Game;

/// <summary>When the banner may show.</summary>
public sealed class BannerAdsConfig
{
    /// <summary>It starts once the unlock level exceeds this.</summary>
    public int after_level;
}
