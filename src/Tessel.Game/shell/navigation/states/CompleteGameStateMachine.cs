namespace Tessel.Game;

/// <summary>The level-complete screen, which is left only by its own buttons.</summary>
public sealed class CompleteGameStateMachine() : UISceneStateMachine(SceneType.GameComplete), IDic
{
    public void OnDictionaryBtnTap() => (viewController as IDic)?.OnDictionaryBtnTap();
}
