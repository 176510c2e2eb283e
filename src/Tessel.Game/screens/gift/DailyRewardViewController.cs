/*
 * Runs one showing of the daily gift. Start settles the prize and gives it to all the boxes, so
 * the choice of box does not affect it. The picked box reports first its selection, which
 * dismisses the others, and then its arrival, which reveals the prize and afterwards the buttons.
 * Collecting and watching a video both end in Pay, which records the gift as taken, hands out the
 * prize and schedules the closing. The flags keep that to one payment: one choice of button, one
 * video outcome, and no destruction while a video's prize is owed.
 */
using GUI.GuiDateTime;

namespace Tessel.Game;

/// <summary>
/// The daily gift. The prize is drawn before the player picks a box; it is then collected, or doubled by a video, once.
/// </summary>
public sealed class DailyRewardViewController : Component, IPopupView
{
    /// <summary>
    /// Counted from the payment: the popup starts to fade after 1 - 0.3 = 0.7 seconds and closes at
    /// 1, just as the fade ends.
    /// </summary>
    const float Lingering = 1, LeavingSeconds = 0.3f;

    DailyRewardItem dailyReward = new();
    DailyRewardBox? selectedBoxs;
    bool didClickCollect, didClickWatchVideo, awaitsVideo, didPay;

    public required DailyRewardBox[] candicateBoxs { get; init; }
    public required Label msgText { get; init; }
    public required Label rewardText { get; init; }
    public required Node[] particleObjects { get; init; }
    public required Node rotateCoinObject { get; init; }
    public required Group rotateCoinCanvasGroup { get; init; }
    public required Node rotateCoinRect { get; init; }
    public required Node halfPriceObject { get; init; }
    public required Group halfPriceCanvasGroup { get; init; }
    public required Node halfPriceRect { get; init; }
    public required Label halfPriceText { get; init; }
    public required Label normalPriceText { get; init; }
    public required Label halfPriceMessageText { get; init; }
    public required Node WatchVideoBtnObject { get; init; }
    public required Node CollectBtnRect { get; init; }
    public required Node coinGeneratePlace { get; init; }
    public required Node coinParticle { get; init; }
    public required Node AppearAnimation { get; init; }
    public required Node DisappearAnimation { get; init; }
    /// <summary>
    /// The coins and the sparkling trail both fly for this long, so they arrive together.
    /// </summary>
    public float duration { get; init; } = 0.5f;

    static ConfigClass Config => GameConfig.Instance.config;
    static string Congratulation => LanguageService.Instance.GetStringByKey("Congratulation", "Congratulation!");

    /// <summary>
    /// Any other type is treated as the half-price offer.
    /// </summary>
    bool IsCoins => dailyReward.type == "coins";
    bool IsTaken => didClickCollect || didClickWatchVideo;
    string HalfPriceMessage =>
        string.Format(LanguageService.Instance.GetStringByKey("HalfPrice", "Not Found"), dailyReward.count);

    /// <summary>The row of a prize table that a draw from 0 to 999 wins.</summary>
    public static DailyRewardItem calculateDailyReward(IReadOnlyList<DailyRewardItem> table, int draw)
    {
        // Weights need not add up to 100 or 1000, as each running total is scaled by their sum.
        // Weights of 50, 30 and 20 give limits of 500, 800 and 1000: a draw of 499 wins the first
        // row, 500 the second and 999 the third.
        var (sum, running) = (table.Sum(row => row.prob), 0f);
        // The lambda adds up as it goes, so it relies on the rows being visited once and in order.
        // If no row passes, as when all weights are zero, the first row wins; the table must
        // therefore not be empty.
        return table.FirstOrDefault(row => (running += row.prob) / sum * 1000 > draw) ?? table[0];
    }

    public void TakeReward()
    {
        if (IsTaken) return;
        didClickCollect = true;
        Pay(dailyReward.count);
    }

    public void WatchVideo()
    {
        if (IsTaken) return;
        // Set before the video is requested, so that an outcome reported during the call is not
        // missed.
        didClickWatchVideo = awaitsVideo = true;
        ADClient.rewardType = RewardType.Daily;
        ADClient.Instance.TryShowRewardVideo();
    }

    /// <summary>A popup that still owes the prize of a video only goes out of sight, and is destroyed when it has paid.</summary>
    public void CloseView()
    {
        // Hiding the node also takes it off the stack of presented views, through OnDisable. The
        // video events stay connected until OnDestroy, so a hidden popup can still pay.
        Node.SetActive(false);
        if (!didClickWatchVideo || didPay) Node.Destroy();
    }

    public void DisableSelf() => CloseView();

    protected override void OnEnable()
    {
        AppearAnimation.PlayInsteadOf(DisappearAnimation);
        UIViewController.Instance.PushViewToPresendingStack(Node);
    }

    protected override void Start()
    {
        // The draw runs only if no prize is kept for today; reopening the gift on the same day
        // brings back the earlier one.
        dailyReward = PrizeOfTheDay.Draw(Config.daily_reward, () => Rand.Int(0, 1000));
        foreach (var box in candicateBoxs)
        {
            box.onSelectSelfAsDailyReward += PickABox;
            box.onOpenGiftBox += openGiftBox;
            box.reward = dailyReward;
        }
        LanguageService.Instance.ChangeLanguageEvent += OnLanguageChanged;
        GUIEventHandler.Instance.onRewardVideoCompleted += DailyRewardSuccess;
        GUIEventHandler.Instance.onRewardVideoInterrupted += DailyRewardInterruped;
    }

    protected override void OnDisable() => UIViewController.Instance.PopPresendingViewMatchGameObject(Node);

    /// <summary>
    /// The services outlive the popup and would otherwise go on calling it after its destruction.
    /// </summary>
    protected override void OnDestroy()
    {
        LanguageService.Instance.ChangeLanguageEvent -= OnLanguageChanged;
        GUIEventHandler.Instance.onRewardVideoCompleted -= DailyRewardSuccess;
        GUIEventHandler.Instance.onRewardVideoInterrupted -= DailyRewardInterruped;
    }

    void PickABox(DailyRewardBox box)
    {
        // The text is swapped once it is invisible. That takes 0.3 seconds, well before the box
        // arrives at 0.65, and only the coin prize fades the message in again.
        msgText.TweenOpacity(0, 0.3f)
            .OnComplete(() => (msgText.Text, msgText.Node.AnchoredPosition) = (Congratulation, new(0, 200)));
        foreach (var other in candicateBoxs.Where(other => other != box)) other.Abandon();
        selectedBoxs = box;
    }

    void openGiftBox() => AfterOpenGiftBox();

    void AfterOpenGiftBox()
    {
        foreach (var particles in particleObjects) particles.SetActive(true);
        // The short delay lets the burst start before the prize appears in it.
        CallLater(IsCoins ? nameof(ShowRotateCoin) : nameof(ShowHalfPriceObject), 0.15f);
        CallLater(nameof(HideParticle), 0.5f);
    }

    void HideParticle()
    {
        foreach (var particles in particleObjects) particles.SetActive(false);
    }

    void ShowRotateCoin()
    {
        rewardText.Text = $"+{dailyReward.count}";
        msgText.TweenOpacity(1, 0.5f);
        rotateCoinObject.SetActive(true);
        rotateCoinCanvasGroup.TweenOpacity(1, 0.1f);
        selectedBoxs?.CallLater(nameof(DailyRewardBox.FadeOut), 0.2f);
        // The coin jumps from the box to 85, then drops to 0 while growing to full size. The
        // buttons follow after 0.9 seconds, so the prize cannot be collected before it has been
        // seen.
        Node.Sequence()
            .Append(rotateCoinRect.TweenAnchoredY(85, 0.4f))
            .Append(rotateCoinRect.TweenAnchoredY(0, 0.5f))
            .Join(rotateCoinRect.TweenScale(1, 0.5f))
            .OnComplete(ShowButton);
    }

    /// <summary>
    /// Shows the hint's price and half of it, so a hint_coins of 100 reads 50 against 100. The
    /// buttons wait for the card to fade in.
    /// </summary>
    void ShowHalfPriceObject()
    {
        (halfPriceText.Text, normalPriceText.Text) = ($"{Config.hint_coins * 0.5f}", $"{Config.hint_coins}");
        halfPriceMessageText.Text = HalfPriceMessage;
        halfPriceObject.SetActive(true);
        halfPriceRect.TweenScale(1, 0.5f);
        selectedBoxs?.CallLater(nameof(DailyRewardBox.FadeOut), 0.2f);
        halfPriceCanvasGroup.TweenOpacity(1, 0.5f).OnComplete(ShowButton);
    }

    void ShowButton()
    {
        // Only coins can be doubled, and only when a video is ready; otherwise Collect stands
        // alone in the centre.
        var canDouble = IsCoins && ADClient.Instance.RewardVideoReady;
        WatchVideoBtnObject.SetActive(canDouble);
        CollectBtnRect.AnchoredPosition = new(canDouble ? -200 : 0, 60);
        CollectBtnRect.SetActive(true);
    }

    void DailyRewardSuccess()
    {
        if (TakeVideoOutcome()) DoubleCoinAnim();
    }

    /// <summary>
    /// A video that was cut short still earns the single prize.
    /// </summary>
    void DailyRewardInterruped()
    {
        if (TakeVideoOutcome()) Pay(dailyReward.count);
    }

    /// <summary>
    /// Tells whether a video's outcome belongs to this gift and is still awaited. The type is
    /// checked first, so another feature's video does not use up the wait; the exchange then clears
    /// the flag, so a second report gets false and pays nothing.
    /// </summary>
    bool TakeVideoOutcome() => ADClient.rewardType == RewardType.Daily && Interlocked.Exchange(ref awaitsVideo, false);

    void DoubleCoinAnim()
    {
        // Both sequences reach their turning point at 0.3 seconds, so the number changes while it
        // is transparent. With a count of 50 and a video reward of 20, the label reads +100 and
        // Pay adds 80.
        Node.Sequence().Append(rewardText.TweenOpacity(0, 0.3f)).Append(rewardText.TweenOpacity(1, 0.3f));
        Node.Sequence()
            .Append(rewardText.Node.TweenScale(2, 0.3f))
            .AppendCallback(() => rewardText.Text = $"+{2 * dailyReward.count}")
            .Append(rewardText.Node.TweenScale(1.2f, 0.3f))

            // The usual reward for a video has been paid already, and is part of the double.
            .OnComplete(() => Pay(2 * dailyReward.count - Config.video_reward_coins));
    }

    void Pay(float coins)
    {
        // Set before anything else, so that from here on closing the popup destroys it.
        didPay = true;
        GUIDateTime.Instance.GiftTaken();
        // The amount matters only for coins; the half-price offer takes its length from the prize
        // itself.
        if (IsCoins)
        {
            GameData.Instance.GetCoin(coins);
            PlayCoinAnimation();
            AnimateParticle();
        }
        else
            StartHalfPriceHint();
        CallLater(nameof(FadeAway), Lingering - LeavingSeconds);
        CallLater(nameof(DisableSelf), Lingering);
    }

    void StartHalfPriceHint() => GameData.Instance.StartHalfPriceCountdown(dailyReward.count * 60);

    void PlayCoinAnimation() => new CoinFlight { Seconds = duration }.Play(coinGeneratePlace);

    void AnimateParticle()
    {
        coinParticle.SetActive(true);
        coinParticle.FlyThrough(new CoinFlight().PathFrom(coinParticle.Position), duration).OnComplete(() =>
        {
            // Hidden before it is moved back, because the emitter works by distance and would draw
            // a streak on the return.
            coinParticle.SetActive(false);
            coinParticle.LocalPosition = Vector2.Zero;
        });
    }

    void FadeAway() => DisappearAnimation.PlayInsteadOf(AppearAnimation);

    void OnLanguageChanged() => (msgText.Text, halfPriceMessageText.Text) = (Congratulation, HalfPriceMessage);
}
