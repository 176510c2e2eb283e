/*
 * Passes a scene's ad requests on to ADClient and answers whether ads are allowed straight from
 * AdRules.
 */
namespace Tessel.Game;

/// <summary>The ad rules as a scene manager; the showing is left to <see cref="ADClient"/>.</summary>
public sealed class AdController : SingleInstance<AdController>
{
    bool didShowBannerAd;

    public bool ShouldShowBannerAD => AdRules.AllowBanner();
    public bool ShouldShowInterstitalAD => AdRules.AllowInterstitial();
    public bool RewardVideoReady => ADClient.Instance.RewardVideoReady;

    public void TryShowBannerAd()
    {
        // This flag belongs to this controller; ADClient keeps its own, so a request from a later
        // controller still brings no second banner.
        if (!ShouldShowBannerAD || didShowBannerAd) return;
        didShowBannerAd = true;
        ADClient.Instance.TryShowBannerAd();
    }

    public void TryShowInterstitalAD() => ADClient.Instance.TryShowInterstitalAD();
    public void TryShowRewardVideo() => ADClient.Instance.TryShowRewardVideo();

    protected override void Wake() => Instance = this;
}
