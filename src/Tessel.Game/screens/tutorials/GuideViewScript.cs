namespace Tessel.Game;

/// <summary>On every guide: announces it for as long as it is enabled, and sends the top popup back meanwhile.</summary>
public sealed class GuideViewScript : Component
{
    public required string guideViewType { get; init; }
    public bool HidePopViewOnEnable { get; init; } = true;
    public bool ShowPopViewOnDisable { get; init; } = true;

    /// <summary>Also sends back a popup that opens later, which under the guide could only block the way out of it.</summary>
    public bool KeepsPopViewsBack { get; init; }

    static UIViewController Views => UIViewController.Instance;

    protected override void OnEnable()
    {
        GuideViewController.Instance.GuideViewPresent(guideViewType);
        if (HidePopViewOnEnable) SendPopupBack();
        if (KeepsPopViewsBack) Views.onPopupViewOnScreen += OnPopup;
    }

    protected override void OnDisable()
    {
        Views.onPopupViewOnScreen -= OnPopup;
        CancelCalls();
        GuideViewController.Instance.GuideViewDismiss(guideViewType);
        if (ShowPopViewOnDisable) Views.ShowForegroundPopView();
    }

    // Not at once: the event's other listeners have yet to hear of the popup.
    void OnPopup() => CallLater(nameof(SendPopupBack), 0);

    void SendPopupBack() => Views.HideForegroundPopView();
}
