/*
 * Relays app-wide signals: a caller uses a raising method, which runs the matching event's
 * handlers before it returns, or does nothing if there are none. No signal is kept, so a handler
 * added after a raise is not told of it. An exception in a handler reaches the raiser and skips
 * the handlers after it.
 */
namespace Tessel.Game;

/// <summary>The events of the app: screens, ads and the rate dialog. Handlers run at once, in the order added.</summary>
public sealed class GUIEventHandler : SingleInstance<GUIEventHandler>
{
    public event Action? onFinishSeriesAtChapterSelectPage, onEnterPlayGameView;
    public event Action? onRewardVideoCompleted, onRewardVideoInterrupted, onInterstitialCompleted;
    public event Action? onRateViewDisplay, onRateCompleted;
    public event Action? onBannerADAboutToShow, onUserBuyRemoveAd, testOnAdHeightChange;

    public void FinishSeriesAtChapterSelectPage() => onFinishSeriesAtChapterSelectPage?.Invoke();
    public void EnterPlayGameView() => onEnterPlayGameView?.Invoke();
    public void RewardVideoCompleted() => onRewardVideoCompleted?.Invoke();
    public void RewardVideoInterrupted() => onRewardVideoInterrupted?.Invoke();
    public void InterstitialCompleted() => onInterstitialCompleted?.Invoke();
    public void DisplayRateView() => onRateViewDisplay?.Invoke();
    public void RateCompleted() => onRateCompleted?.Invoke();
    public void BannerADAboutToShow() => onBannerADAboutToShow?.Invoke();
    public void UserBuyRemoveAd() => onUserBuyRemoveAd?.Invoke();
    public void TestAdHeightChange() => testOnAdHeightChange?.Invoke();

    /// <summary>
    /// GameEventController and GameData subscribe through Instance in their Start, so it must be
    /// set by then.
    /// </summary>
    protected override void Wake() => Instance = this;
}
