namespace Tessel.Headless;

/// <summary>The ad placeholders and the device's notice.</summary>
sealed class AdShots : IShotSeries
{
    public void Take(Camera camera)
    {
        using var player = Player.AtHome(camera.Setup.AtLevel(30).WithTutorialsSeen()).WaitFor("Banner");
        camera.Take(player, "ad-banner");

        Notice.Show(LanguageService.Instance.GetStringByKey("Ad_Explanation", ""));
        camera.Take(player.Wait(0.5f), "device-notice");

        player.Wait(4);
        ADClient.Instance.ShowInterstitialAd();
        camera.Take(player.WaitFor("Interstitial"), "ad-interstitial");
        player.CloseInterstitial();

        ADClient.Instance.TryShowRewardVideo();
        camera.Take(player.Wait(2.5f), "ad-video");
        camera.Take(player.WaitFor("LeaveAd"), "ad-video-ended");

        camera.Take(player.WatchVideo().Wait(3).Play(), "ad-banner-play");
        camera.Take(player.SolveLevel().WaitForRewards().Wait(1), "ad-banner-complete");
    }
}
