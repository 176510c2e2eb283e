namespace Tessel.Game;

/// <summary>The home screen; going back from it ends the game.</summary>
public sealed class HomeStateMachine() : UISceneStateMachine(SceneType.Home), IInvite
{
    /// <summary>The game has no invitations, so no button leads here.</summary>
    public void OnInviteBtnTap() { }

    public override void OnBackBtnTap()
    {
        if (!Navigator.isChangingScene) App.Current.Quit();
    }
}
