/*
 * Shows the icon when the ad listener reports success, and hides it when a video is shown or the
 * icon is tapped. Hiding changes the group's opacity and response and leaves the node active. The
 * event handlers do no view work themselves but queue a callback for the main thread. When a video
 * ends, coins fly from the icon if it was the icon that started it.
 */
namespace Tessel.Game;

/// <summary>The free-coins icon beside the letter tray. It shows for as long as a video is loaded.</summary>
public sealed class RewardVideoBtn : SingleInstance<RewardVideoBtn>
{
    public required Group rewarBtnCavasG { get; init; }
    public required Label rewardText { get; init; }
    public required Node coinRect { get; init; }

    public void OnRewardBtnClick()
    {
        // Must be set before the video is shown: RewardCoinCallBack compares it at the end to tell
        // this video from one started by the panel.
        ADClient.rewardType = RewardType.Icon;
        // The icon is hidden whether or not a video is ready, and comes back with the next
        // OnSuccess.
        AdCallBackManager.QueueOnMainThread(DisableCallback, null);
        if (ADClient.Instance.RewardVideoReady) ADClient.Instance.TryShowRewardVideo();
    }

    protected override void Wake() => Instance = this;

    protected override void Start()
    {
        ShowReward();
        var video = ADClient.Instance.configclient.rewardListener;
        video.OnSuccess += EnableRewardBtn;
        video.OnShow += DisableRewardBtn;
        GUIEventHandler.Instance.onRewardVideoCompleted += PlayAddCoinAnim_RewardBtn;
    }

    // The listener calls on the ad library's thread, where no view may be touched.
    void EnableRewardBtn(object? sender, EventArgs args) => AdCallBackManager.QueueOnMainThread(EnableCallback, null);

    void DisableRewardBtn(object? sender, EventArgs args) => AdCallBackManager.QueueOnMainThread(DisableCallback, null);

    void PlayAddCoinAnim_RewardBtn() => AdCallBackManager.QueueOnMainThread(RewardCoinCallBack, null);

    void EnableCallback(object? _)
    {
        // ShowReward reads the amount from the configuration, so an event that arrives before that
        // is ready leaves the icon hidden.
        if (!GameConfig.Instance.Ready) return;
        ShowReward();
        (rewarBtnCavasG.Opacity, rewarBtnCavasG.Responsive) = (1, true);
    }

    void DisableCallback(object? _) => (rewarBtnCavasG.Opacity, rewarBtnCavasG.Responsive) = (0, false);

    void RewardCoinCallBack(object? _)
    {
        if (ADClient.rewardType != RewardType.Icon) return;
        new CoinFlight { Target = CoinFlight.TaggedTarget, StartScale = new(0.3846154f, 0.46153846f), Spread = 1 }.Play(coinRect);
    }

    void ShowReward() => rewardText.Text = $"+ {GameConfig.Instance.config.video_reward_coins}";
}
