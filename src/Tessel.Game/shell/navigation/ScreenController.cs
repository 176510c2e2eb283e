namespace Tessel.Game;

/// <summary>
/// What every screen's controller does: it fades the screen in and out and tells the screen's parts. It sits on a root made
/// by <see cref="ScreenTemplate"/>, which the navigator activates and the end of the fade-out deactivates.
/// </summary>
public abstract class ScreenController<T> : SingleInstance<T>, IViewControllerDelegate where T : ScreenController<T>
{
    public const float fadeInDuration = 0.5f, fadeOutDuration = 0.5f;

    Tween? fade;

    public event Action? onViewWillAppear;
    public event Action? onViewWillDisAppear;

    public Node CanvasObject => Node;
    public Canvas canvas => Node.Require<Canvas>();

    /// <summary>What fades: the root's group, unless the template names another.</summary>
    public Group ViewCanvasGroup { get => field ??= Node.Require<Group>(); init; }

    protected virtual float FadeInDelay => 0;

    /// <summary>A screen's own steps go before the base call, so that they precede the event.</summary>
    public virtual void ViewWillAppear()
    {
        FadeTo(1, fadeInDuration).Delayed(FadeInDelay).OnComplete(() =>
        {
            canvas.SortOrder = DrawOrder.Screen + 1;
            ViewDidAppear();
        });
        onViewWillAppear?.Invoke();
    }

    public virtual void ViewWillDisappear()
    {
        FadeTo(0, fadeOutDuration).OnComplete(() =>
        {
            canvas.SortOrder = DrawOrder.Screen;
            ViewDidDisappear();
            CanvasObject.SetActive(false);
        });
        onViewWillDisAppear?.Invoke();
    }

    /// <summary>The fade-in has ended.</summary>
    protected virtual void ViewDidAppear() { }

    /// <summary>The fade-out has ended; the screen is deactivated next.</summary>
    protected virtual void ViewDidDisappear() { }

    protected override void Wake() => Instance = (T)this;

    Tween FadeTo(float opacity, float seconds)
    {
        fade?.Kill();
        return fade = ViewCanvasGroup.TweenOpacity(opacity, seconds);
    }
}
