namespace Tessel.Game;

/// <summary>One screen as the navigator sees it: how it is entered and left, and where its back step leads.</summary>
public abstract class UISceneStateMachine(SceneType type) : IBack
{
    const float AppearDelay = 0.1f;

    public SceneType type { get; } = type;

    /// <summary>The controller on the screen's scene object.</summary>
    public IViewControllerDelegate? viewController => field ??= Navigator.SceneObjects[(int)type]?.Get<IViewControllerDelegate>();

    public UISceneStateMachine? FromState { get; private set; }
    public UISceneStateMachine? ToState { get; private set; }

    protected static ApplicationSceneManager Navigator => ApplicationSceneManager.Instance;

    public virtual void EnterFrom(UISceneStateMachine? fromState)
    {
        FromState = fromState;
        Next();
    }

    public virtual void Next() =>
        (viewController as Component)?.CallLater(nameof(IViewControllerDelegate.ViewWillAppear), AppearDelay);

    public virtual void LeaveTo(UISceneStateMachine toState)
    {
        viewController?.ViewWillDisappear();
        ToState = toState;
        toState.EnterFrom(this);
    }

    /// <summary>Does nothing on a screen that has no way back.</summary>
    public virtual void OnBackBtnTap() { }
}
