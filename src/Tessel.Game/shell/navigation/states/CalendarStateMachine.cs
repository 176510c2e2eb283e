namespace Tessel.Game;

/// <summary>The calendar of daily puzzles.</summary>
public sealed class CalendarStateMachine() : UISceneStateMachine(SceneType.Calendar)
{
    public override void OnBackBtnTap() => Navigator.SwitchToHomeScene();
}
