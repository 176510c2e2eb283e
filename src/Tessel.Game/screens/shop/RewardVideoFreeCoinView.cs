/*
 * Shows the free-coins offer and follows its video to the end. Enabling resets the flags, fills in
 * the amount, joins the popup stack and subscribes to the video events; disabling undoes the last
 * two. A completed video sends the coins flying and closes the panel 0.75 seconds later, while an
 * interrupted one closes it at once.
 */
namespace Tessel.Game;

/// <summary>The panel that offers coins for a video. It only shows them arriving; <see cref="PlayerCoinManager"/> pays.</summary>
public sealed class RewardVideoFreeCoinView : Component, IPopupView
{
    /// <summary>Where the coin stands beside an amount of one digit, of two, and so on.</summary>
    static readonly (float Below, float X)[] CoinPlaces =
        [(10, -35), (100, -18), (1000, 0), (10_000, 16), (100_000, 33), (1_000_000, 51)];

    /// <summary>
    /// didClose means that taps are no longer accepted; ShowVideo sets it too, while the panel is
    /// still open. didShowVideo records that this opening asked for a video.
    /// </summary>
    bool didClose, didShowVideo;

    public required Node coinGeneratePlace { get; init; }
    public required Label msg { get; init; }
    public required Label amount { get; init; }
    public required Node coinRect { get; init; }

    public bool CanClose => !didClose;

    ICloseView closeViewHandler => Node.Require<ICloseView>();

    /// <summary>The video that has just ended was this panel's.</summary>
    bool IsOwnVideo => didShowVideo && ADClient.rewardType == RewardType.Dialog;

    public void setupMsg()
    {
        var reward = GameConfig.Instance.config.video_reward_coins;
        msg.Text = string.Format(
            LanguageService.Instance.GetStringByKey("FreeCoins", "Get {0} coins free for watching a video!"), reward);
        amount.Text = $"+{reward}";
        // Finds the first row whose limit exceeds the reward: 25 gives X = -18, while 100 is not
        // below 100 and gives 0. Find returns a zeroed tuple when no row fits, so the Below > 0
        // test leaves the coin where it was for 1,000,000 and above.
        if (reward > 0 && Array.Find(CoinPlaces, place => reward < place.Below) is { Below: > 0 } found)
            coinRect.AnchoredPosition = new(found.X, 38.6f);
    }

    public void ShowVideo()
    {
        if (didClose) return;
        didShowVideo = didClose = true;
        // Set before the video starts, since IsOwnVideo reads it when the completion or
        // interruption event arrives.
        ADClient.rewardType = RewardType.Dialog;
        ADClient.Instance.TryShowRewardVideo();
    }

    public void close()
    {
        if (didClose) return;
        didClose = true;
        closeViewHandler.CloseView();
    }

    public void CloseView() => close();

    public void PlayCoinAnimation()
    {
        if (!IsOwnVideo) return;
        new CoinFlight { Target = CoinFlight.TaggedTarget }.Play(coinGeneratePlace);
        CallLater(nameof(CloseAnyway), 0.75f);
    }

    public void CloseAnyway()
    {
        // Calls the handler directly, because didClose has been true since ShowVideo and close()
        // would return without doing anything.
        if (IsOwnVideo) closeViewHandler.CloseView();
    }

    protected override void OnEnable()
    {
        didClose = didShowVideo = false;
        setupMsg();
        UIViewController.Instance.PushViewToPresendingStack(Node);
        GUIEventHandler.Instance.onRewardVideoCompleted += PlayCoinAnimation;
        GUIEventHandler.Instance.onRewardVideoInterrupted += CloseAnyway;
    }

    protected override void OnDisable()
    {
        // Blocks late calls to ShowVideo and close until OnEnable resets the flag.
        didClose = true;
        UIViewController.Instance.PopPresendingViewMatchGameObject(Node);
        GUIEventHandler.Instance.onRewardVideoCompleted -= PlayCoinAnimation;
        GUIEventHandler.Instance.onRewardVideoInterrupted -= CloseAnyway;
    }
}
