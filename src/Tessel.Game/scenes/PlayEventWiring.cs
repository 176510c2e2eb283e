namespace Tessel.Game;

/// <summary>Connects the events of play to the views and the analytics. Starts after the hub and before the screens.</summary>
sealed class PlayEventWiring : Component
{
    protected override void Start()
    {
        var (hub, views, navigator) = (GameEventController.Instance, UIViewController.Instance, ApplicationSceneManager.Instance);
        hub.onBonusWordReveal += views.ShowBonusWordBtn;
        hub.OnFailToHint += views.ShowIAPViewOnCoinNotEnough;
        hub.onBonusWordReveal += BonusWordBtn.Instance.FoundNewBonusWord;
        hub.onBonusWordReveal += GuideViewController.Instance.onBonusWordReveal;
        hub.onWordCollectCompleted += views.disableButtonOnGameComplete;
        hub.onPlayerUseHint += AnalyticsManager.Instance.ReportHintUse;
        hub.onWordCollectCompleted += navigator.OnLevelCompleted;

        // After the hub's own handlers, which record the completion and forget the bonus words in the same frame.
        hub.onLevelCompleted += BonusWordBtn.Instance.CreditBonusWords;

        GameInfoHolder.Instance.LevelPassed += AnalyticsManager.Instance.ReportLevelPassed;
    }
}
