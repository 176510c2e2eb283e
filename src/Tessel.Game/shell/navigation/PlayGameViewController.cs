namespace Tessel.Game;

/// <summary>The play screen's controller. The parts of the board follow its appear and disappear events.</summary>
public sealed class PlayGameViewController : ScreenController<PlayGameViewController>, IDic, IBonusWords
{
    public event Action? handleShuffleEvent;

    public override void ViewWillAppear()
    {
        AnalyticsManager.DailyChallengePlayReport();
        ApplicationSceneManager.Instance.ShowBackgroundCanvas();
        Node.TakesPointer = true;
        base.ViewWillAppear();
    }

    public override void ViewWillDisappear()
    {
        // The board has let go of its level; a tap during the fade must not set it going again.
        Node.TakesPointer = false;
        base.ViewWillDisappear();
    }

    public void OnDictionaryBtnTap() => UIViewController.Instance.OpenMainDictionary();

    public void OnBonusWordBtnTap() => UIViewController.Instance.OpenBonusWordDictionary();

    public void Shuffle() => handleShuffleEvent?.Invoke();

    protected override void OnEnable() => Instance = this;
}
