/*
 * Walks a single player from the home banner through the interstitial and the reward video to a
 * solved level. Each shot starts from the state the one before left behind, so the order of the
 * steps matters.
 */
namespace Tessel.Headless;

/// <summary>The ad placeholders, and the screens that make room for the banner.</summary>
sealed class AdShots : IShotSeries
{
    public void Take(Camera camera)
    {
        using var player = Player.AtHome(camera.Setup.AtLevel(30).WithTutorialsSeen()).WaitFor("Banner");
        camera.Take(player, "ad-banner");

        ADClient.Instance.ShowInterstitialAd();
        camera.Take(player.WaitFor("Interstitial"), "ad-interstitial");
        player.CloseInterstitial();

        ADClient.Instance.TryShowRewardVideo();
        // Caught 2.5 seconds after the call, before the wait for "LeaveAd" on the next step.
        camera.Take(player.Wait(2.5f), "ad-video");
        camera.Take(player.WaitFor("LeaveAd"), "ad-video-ended");

        camera.Take(player.WatchVideo().Wait(3).Play(), "ad-banner-play");
        camera.Take(player.SolveLevel().WaitForRewards().Wait(1), "ad-banner-complete");
    }
}
