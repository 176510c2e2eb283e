namespace Tessel.Game;

/// <summary>Connects the events of play to the views and the analytics. Starts after the hub and before the screens.</summary>
sealed class PlayEventWiring : Component
{
    protected override void Start()
    {
        var (hub, views, navigator) = (GameEventController.Instance, UIViewController.Instance, ApplicationSceneManager.Instance);
        hub.onBonusWordReveal += views.ShowBonusWordBtn;
        hub.OnFailToHint += views.ShowIAPViewOnCoinNotEnough;
        hub.onWordCollectCompleted += views.disableButtonOnGameComplete;
        hub.onPlayerUseHint += AnalyticsManager.Instance.ReportHintUse;
        hub.onWordCollectCompleted += navigator.OnLevelCompleted;

        // A hint can complete a level without the last word being collected; the way out is barred then too.
        hub.onLevelCompleted += views.disableButtonOnGameComplete;
        hub.onLevelCompleted += navigator.OnLevelCompleted;

        GameInfoHolder.Instance.LevelPassed += AnalyticsManager.Instance.ReportLevelPassed;
    }
}
