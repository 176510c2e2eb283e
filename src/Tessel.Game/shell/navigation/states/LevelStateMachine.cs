/*
 * Leads back from the level page to the chapter page; entering and leaving are inherited.
 */
namespace Tessel.Game;

/// <summary>The level page.</summary>
public sealed class LevelStateMachine() : UISceneStateMachine(SceneType.LevelSelect)
{
    public override void OnBackBtnTap() => Navigator.SwitchToSelectChapterScene();
}
