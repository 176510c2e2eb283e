/*
 * Sends dictionary and bonus-word taps through the screen's controller, hints straight to the
 * letter grid and shuffles to the controller's event, and picks the back step's target by game
 * mode.
 */
namespace Tessel.Game;

/// <summary>The play screen; it passes the top bar's taps on to the board.</summary>
public sealed class PlayStateMachine() : UISceneStateMachine(SceneType.ClueGamePlay), IDic, IHint, IBonusWords, IShuffle
{
    public override void OnBackBtnTap()
    {
        // Checked before the mode is touched, so a refused tap leaves a daily game in its own
        // mode.
        if (!Navigator.CanSwitch) return;
        if (GameData.curGameMode == GameMode.Normal)
        {
            Navigator.SwitchToHomeScene();
            return;
        }

        GameData.curGameMode = GameMode.Normal;
        Navigator.SwitchToCalendarScene();
        HomeViewManager.isBackFormDaily = true;
    }

    public void OnDictionaryBtnTap() => (viewController as IDic)?.OnDictionaryBtnTap();

    public void OnHintBtnTap() => LetterGridLayout.Instance.RandomRevealOneLetter();

    public void OnBonusWordBtnTap() => (viewController as IBonusWords)?.OnBonusWordBtnTap();

    public void OnShuffleBtnTap() => PlayGameViewController.Instance.Shuffle();
}
