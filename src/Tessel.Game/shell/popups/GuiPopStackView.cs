namespace Tessel.Game;

/// <summary>Keeps its view on the popup stack while it is enabled, which switches the board's input off.</summary>
public sealed class GuiPopStackView : Component, IPopupView
{
    /// <summary>The view decides for itself when it goes.</summary>
    public void CloseView() { }

    protected override void OnEnable() => UIViewController.Instance.PushViewToPresendingStack(Node);

    protected override void OnDisable() => UIViewController.Instance.PopPresendingViewMatchGameObject(Node);
}
