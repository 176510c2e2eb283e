namespace Tessel.Game;

// The popup stack: only its top popup is seen and takes the pointer.
public sealed partial class UIViewController
{
    /// <summary>The popups on screen, top last. Each carries an <see cref="IPopupView"/>.</summary>
    readonly List<Node> currentPresendingViewObjectStack = [];

    /// <summary>No popup covers the screen any more.</summary>
    public event Action? onPopupViewClear;

    public event Action? onPopupViewOnScreen;

    public Node? TopPopup => currentPresendingViewObjectStack.LastOrDefault();

    public void PushViewToPresendingStack(Node go)
    {
        HideForegroundPopView();
        if (go.Get<IPopupView>() is not null)
        {
            currentPresendingViewObjectStack.Remove(go);
            currentPresendingViewObjectStack.Add(go);
            SetForeground(go, true);

            // Over a popup that has left the stack and is still fading out.
            go.BringToFront();
        }
        RaiseCountEvent();
    }

    /// <summary>Closes the top popup, unless it would ignore that.</summary>
    public void PopViewFromPresendingStack()
    {
        if (TopPopup is { } top && top.Require<IPopupView>().CanClose) TakeOff(top);
        ShowForegroundPopView();
        RaiseCountEvent();
    }

    /// <summary>Closes the popup if it is the top one.</summary>
    public void PopPresendingViewMatchGameObject(Node go)
    {
        if (TopPopup is null) return;
        if (TopPopup == go) TakeOff(go);
        ShowForegroundPopView();
        RaiseCountEvent();
    }

    /// <summary>Asks the top popup to close; false when there is none.</summary>
    public bool TryHidePresendingView()
    {
        if (TopPopup is null) return false;
        PopViewFromPresendingStack();
        return true;
    }

    public void HideForegroundPopView()
    {
        if (TopPopup is not { } top) return;
        SetForeground(top, false);
        onPopupViewClear?.Invoke();
    }

    public void ShowForegroundPopView()
    {
        if (TopPopup is not { } top) return;
        SetForeground(top, true);
        onPopupViewOnScreen?.Invoke();
    }

    static void SetForeground(Node popup, bool forward) =>
        (popup.Layer, popup.TakesPointer) = (forward ? LayerManager.UI : LayerManager.Invisible, forward);

    void TakeOff(Node top)
    {
        // A popup that hid itself under another could not leave then; kept, it would block the board unseen.
        currentPresendingViewObjectStack.RemoveAll(popup => popup == top || !popup.ActiveInHierarchy);
        top.Require<IPopupView>().CloseView();
    }

    void RaiseCountEvent() => (TopPopup is null ? onPopupViewClear : onPopupViewOnScreen)?.Invoke();
}
