/*
 * Reports the daily challenge and brings up the background canvas before the base class shows the
 * screen, and opens the main dictionary on a tap.
 */
namespace Tessel.Game;

/// <summary>The screen that follows a solved level.</summary>
public sealed class CompleteLevelViewController : ScreenController<CompleteLevelViewController>, IDic
{
    public override void ViewWillAppear()
    {
        AnalyticsManager.DailyChallengeDoneReport();
        ApplicationSceneManager.Instance.ShowBackgroundCanvas();
        base.ViewWillAppear();
    }

    public void OnDictionaryBtnTap() => UIViewController.Instance.OpenMainDictionary();
}
