/*
 * Answers the taps on the level-complete buttons, pays out coins and leads on to the next level,
 * the chapter page or the calendar. Each tap passes TakeTap first, which shuts the whole group.
 * The video path stops after asking ADClient for a video; the reward or the interruption event
 * takes it up again. Both handlers check rewardType, because the events also reach this screen for
 * videos of another kind.
 */
namespace Tessel.Game;

// The ways on from the level-complete screen, and what each of them pays.
public sealed partial class CompleteGameView
{
    /// <summary>Long enough for the coins to reach the counter.</summary>
    const float LeaveDelay = 0.55f;

    static ApplicationSceneManager Scenes => ApplicationSceneManager.Instance;

    /// <summary>
    /// The order of the tests matters: a daily puzzle wins over everything, and a series reward
    /// over a plain series end. A new last level that earns no reward falls through to the "next"
    /// look.
    /// </summary>
    public void DetermineNextBtnAppearence()
    {
        if (IsDaily) nextBtn.SetViewAsDaily();
        else if (Completion.EarnsSeriesReward) nextBtn.SetViewAsCollectBonusLevelCompleted();
        else if (Completion.EndsSeries && !Completion.IsNew) nextBtn.SetViewAsLevelCompleted();
        else nextBtn.SetViewAsNext();
    }

    public void Continue()
    {
        if (TakeTap()) GoOn();
    }

    public void OnRewardBtnClick()
    {
        if (!TakeTap()) return;
        // Set before the video is requested, since OnRewardSucccess and OnRewardInterrupted go by
        // it.
        ADClient.rewardType = RewardType.LevelComplete;
        ADClient.Instance.TryShowRewardVideo();
    }

    public void OnDailyBtnClick()
    {
        if (!TakeTap()) return;
        SoundManager.Instance.PlayUIAudio(SoundKey.play);
        HomeViewManager.isBackFormDaily = true;
        GameData.curGameMode = GameMode.Normal;
        CalendarViewManager.completeStar = completeStar;

        // Under the top bar the star stays in sight while the screens change.
        completeStar.rt.SetParent(UIViewController.Instance.Node, keepPlace: true);
        Scenes.SwitchToCalendarScene();
    }

    public void OnRewardSucccess()
    {
        if (ADClient.rewardType != RewardType.LevelComplete) return;
        // Read before any coins are paid, and used afterwards for both the sound and the rating
        // prompt.
        var firstTime = Completion.IsFirstTime;
        if (Completion.EarnsSeriesReward)
        {
            nextBtn.PlayCoinAnimation(NextBtn.DoubledRewardPlace);
            PlayerCoinManager.Instance.PlayerFinishChapter(doubleReward: true);
        }
        else
        {
            nextBtn.PlayCoinAnimation(NextBtn.VideoBonusPlace);
            GameData.Instance.GetCoin(NextBtn.VideoBonus);
        }

        SoundManager.Instance.PlayUIAudio(firstTime || Completion.EndsSeries ? SoundKey.click : SoundKey.play);
        if (Completion.EndsSeries) GameInfoHolder.Instance.GoToChapterSelectAction();
        else GameInfoHolder.Instance.GoToNextLevel();
        if (firstTime) CallLater(nameof(RateCheck), LeaveDelay);
        var leave = Completion.EndsSeries ? nameof(Scenes.SwitchToSelectChapterScene) : nameof(Scenes.SwitchToPlayGameScene);
        // Queued on the scene manager, which owns the named methods, whereas RateCheck is queued
        // on this component.
        Scenes.CallLater(leave, LeaveDelay);
    }

    /// <summary>
    /// An interrupted video counts as a plain tap on the main button, so a series reward is still
    /// paid, only not doubled. TakeTap is not asked again, as the tap on the video button has
    /// already closed the group.
    /// </summary>
    public void OnRewardInterrupted()
    {
        if (ADClient.rewardType == RewardType.LevelComplete) GoOn();
    }

    /// <summary>
    /// Asks for a rating only if none is recorded and the level's order is listed in review_level.
    /// </summary>
    public void RateCheck()
    {
        if (!GameData.Instance.isRated && GameConfig.Instance.config.review_level.Contains(Completion.Level.order))
            GUIEventHandler.Instance.DisplayRateView();
    }

    /// <summary>The buttons take one tap, but not while the screen could not be left: that would leave them dead.</summary>
    bool TakeTap()
    {
        if (!Scenes.CanSwitch) return false;
        nextBtn.nextBtnCanvasGroup.Responsive = false;
        return true;
    }

    void GoOn()
    {
        if (Completion.EndsSeries) GoToChapterPage();
        else GoToNextLevel();
    }

    void GoToNextLevel()
    {
        if (Completion.IsNew) CallLater(nameof(RateCheck), 0.5f);
        GameInfoHolder.Instance.GoToNextLevel();
        SoundManager.Instance.PlayUIAudio(SoundKey.play);
        Scenes.SwitchToPlayGameScene();
    }

    void GoToChapterPage()
    {
        if (Completion.EarnsSeriesReward)
        {
            nextBtn.PlayCoinAnimation(NextBtn.SeriesRewardPlace);
            PlayerCoinManager.Instance.PlayerFinishChapter(doubleReward: false);
        }

        SoundManager.Instance.PlayUIAudio(SoundKey.click);
        GameInfoHolder.Instance.GoToChapterSelectAction();
        // A new completion waits 0.55 s before the page changes; a replay leaves at once.
        if (Completion.IsNew)
        {
            CallLater(nameof(RateCheck), LeaveDelay);
            Scenes.CallLater(nameof(Scenes.SwitchToSelectChapterScene), LeaveDelay);
        }
        else
            Scenes.SwitchToSelectChapterScene();
    }
}
