/*
 * Holds one flag that WordGestureReceiver, for one, checks before it takes a press or an entry.
 * Popup, tutorial and level events set or clear it. They are not counted, so one clearing event
 * undoes all the earlier ones.
 */
namespace Tessel.Game;

/// <summary>Whether the board takes swipes: not under a popup or a tutorial, and not once the level is over.</summary>
public sealed class InputSwitch : Component
{
    public bool IsOff { get; private set; }

    protected override void OnEnable()
    {
        IsOff = false;
        UIViewController.Instance.onPopupViewOnScreen += SwitchOff;
        UIViewController.Instance.onPopupViewClear += SwitchOn;
        GuideViewController.Instance.onGuideViewPresent += OnGuideViewPresent;
        GuideViewController.Instance.onGuideViewDismiss += OnGuideViewDismiss;
        GameEventController.Instance.onWordCollectCompleted += SwitchOff;
    }

    protected override void Start()
    {
        // OnDisable leaves these two subscribed, so they can still set the flag on a disabled
        // component; OnEnable then clears it.
        GameEventController.Instance.onLevelCompleted += SwitchOff;
        PlayGameViewController.Instance.onViewWillDisAppear += SwitchOff;
    }

    protected override void OnDisable()
    {
        UIViewController.Instance.onPopupViewOnScreen -= SwitchOff;
        UIViewController.Instance.onPopupViewClear -= SwitchOn;
        GuideViewController.Instance.onGuideViewPresent -= OnGuideViewPresent;
        GuideViewController.Instance.onGuideViewDismiss -= OnGuideViewDismiss;
        GameEventController.Instance.onWordCollectCompleted -= SwitchOff;
    }

    void SwitchOff() => IsOff = true;

    void SwitchOn() => IsOff = false;

    /// <summary>
    /// A guide that asks for a swipe leaves the flag as it was.
    /// </summary>
    void OnGuideViewPresent(string type) => IsOff |= !GuideType.AsksForSwipe(type);

    /// <summary>
    /// Only the end of a guide that asks for no swipe clears the flag.
    /// </summary>
    void OnGuideViewDismiss(string type) => IsOff &= GuideType.AsksForSwipe(type);
}
