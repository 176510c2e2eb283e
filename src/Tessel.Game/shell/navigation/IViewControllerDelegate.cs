namespace Tessel.Game;

/// <summary>A view that is told when it comes and goes.</summary>
public interface IViewControllerDelegate
{
    void ViewWillAppear();
    void ViewWillDisappear();
}
