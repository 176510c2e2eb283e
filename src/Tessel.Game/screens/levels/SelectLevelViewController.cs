namespace Tessel.Game;

/// <summary>The level page's comings and goings.</summary>
public sealed class SelectLevelViewController : ScreenController<SelectLevelViewController>
{
    public override void ViewWillAppear()
    {
        ApplicationSceneManager.Instance.ShowBackgroundCanvas();
        base.ViewWillAppear();
    }
}
