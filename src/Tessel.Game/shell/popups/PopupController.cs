namespace Tessel.Game;

/// <summary>
/// How a framed popup comes and goes. It sits on the frame's root: activating that opens the popup and puts it on the stack,
/// and the frame's close button, the back key and <see cref="CloseView"/> close it, once.
/// </summary>
public abstract class PopupController : Component, IPopupView, IViewControllerDelegate
{
    protected const float FadeSeconds = 0.3f;

    Sequence? transition;
    Task? preparation;
    long closeAsked;

    public required PopupFrame Frame { get; init; }

    /// <summary>Set while close requests are ignored: during the closing and, as a rule, the appearing.</summary>
    public bool didCloseSetting { get; private set; }

    public virtual bool CanClose => !didCloseSetting;

    protected Image BackgroundShadow => Frame.Dimming;
    protected Node settingViewAppearAnimationObject => Frame.Appear;
    protected Node settingViewDisppearAnimationObject => Frame.Disappear;
    protected Group viewCanvas => Frame.BodyGroup;

    protected virtual float ShadowOpacity => 0.8f;
    protected virtual float AppearSeconds => FadeSeconds;
    protected virtual bool ClosesWhileAppearing => false;
    protected virtual bool GoesAtOnce => false;
    protected virtual bool StaysOnStackWhileClosing => false;

    public void CloseView()
    {
        if (!CanClose) return;
        didCloseSetting = true;
        if (PrepareClose() is not { } work)
        {
            Close();
            return;
        }
        // Never in this frame: in a repeatable run work is finished at the end of the frame that started it, and only then.
        (preparation, closeAsked) = (work, Node.Stage.Frame);
        viewCanvas.Responsive = false;
        CallLater(nameof(CloseWhenPrepared), 0);
    }

    void CloseWhenPrepared()
    {
        if (Node.Stage.Frame > closeAsked && preparation is { IsCompleted: true }) Close();
        else CallLater(nameof(CloseWhenPrepared), 0);
    }

    void Close()
    {
        preparation = null;
        ViewWillClose();
        if (!StaysOnStackWhileClosing) LeaveStack();
        if (GoesAtOnce) Hide();
        else ViewWillDisappear();
    }

    public virtual void ViewWillAppear()
    {
        (viewCanvas.Opacity, viewCanvas.Responsive) = (1, true);
        didCloseSetting = !ClosesWhileAppearing;
        FadeShadow(ShadowOpacity, AppearSeconds).OnComplete(() =>
        {
            didCloseSetting = false;
            settingViewAppearAnimationObject.SetActive(false);
            ViewDidAppear();
        });
        settingViewAppearAnimationObject.PlayInsteadOf(settingViewDisppearAnimationObject);
    }

    public virtual void ViewWillDisappear()
    {
        viewCanvas.Responsive = false;
        FadeShadow(0, FadeSeconds).Join(viewCanvas.TweenOpacity(0, FadeSeconds)).OnComplete(() =>
        {
            if (StaysOnStackWhileClosing) LeaveStack();
            settingViewDisppearAnimationObject.SetActive(false);
            Node.SetActive(false);
        });
        settingViewDisppearAnimationObject.PlayInsteadOf(settingViewAppearAnimationObject);
    }

    protected virtual void ViewDidAppear() { }

    /// <summary>
    /// Work on another thread that a close waits for. Meanwhile the popup stays as it is, its body unresponsive, so that
    /// what it closes onto is never shown half changed; further closes are ignored.
    /// </summary>
    protected virtual Task? PrepareClose() => null;

    /// <summary>A close has been accepted; the popup is about to leave the stack.</summary>
    protected virtual void ViewWillClose() { }

    protected override void Wake() => Frame.Close.Clicked += CloseView;

    protected override void OnEnable()
    {
        // The popup below is hidden at once, dimming and all; starting from clear would flash the screen behind it.
        if (UIViewController.Instance.TopPopup?.Get<PopupController>() is { } below)
            BackgroundShadow.Opacity = below.BackgroundShadow.Opacity;
        ViewWillAppear();
        UIViewController.Instance.PushViewToPresendingStack(Node);
    }

    void Hide()
    {
        transition?.Kill();
        BackgroundShadow.Opacity = 0;
        Node.SetActive(false);
    }

    void LeaveStack() => UIViewController.Instance.PopPresendingViewMatchGameObject(Node);

    Sequence FadeShadow(float opacity, float seconds)
    {
        transition?.Kill();
        return transition = Node.Sequence().Append(BackgroundShadow.TweenOpacity(opacity, seconds));
    }
}
