namespace Tessel.Game;

/// <summary>The chapter page, which appears without the usual delay.</summary>
public sealed class ChapterStateMachine() : UISceneStateMachine(SceneType.ChapterSelect)
{
    public override void Next() => viewController?.ViewWillAppear();

    public override void OnBackBtnTap() => Navigator.SwitchToHomeScene();
}
