/*
 * Subscribes to the node's PointerTrigger at start and turns its events into feedback. The
 * pointerDown flag links press, delayed show and release, so an image appears only while the hold
 * lasts. Disabling runs the release path too.
 */
namespace Tessel.Game;

/// <summary>A button look: an image that shows while the button is held, and a pulse when it is clicked.</summary>
public sealed class UIViewButton : Component
{
    bool pointerDown;

    public Image? pointerDownImage { get; init; }
    public bool ScaleWhenPointerClick { get; init; } = true;
    public bool DelayShowPointerDownImage { get; init; } = true;

    public void PointerDown()
    {
        pointerDown = true;
        if (DelayShowPointerDownImage) CallLater(nameof(ShowPointerDownImage), 0.3f);
        else ShowPointerDownImage();
    }

    public void ShowPointerDownImage()
    {
        // Checks the flag again because the call may arrive 0.3 seconds after the press.
        if (pointerDown) pointerDownImage?.Enabled = true;
    }

    public void PointerUp()
    {
        pointerDown = false;
        if (DelayShowPointerDownImage) CancelCall(nameof(ShowPointerDownImage));
        pointerDownImage?.Enabled = false;
    }

    public void PointerClick() => Node.Sequence().Append(Node.TweenScale(1.25f, 0.3f)).Append(Node.TweenScale(1, 0.25f));

    protected override void Start()
    {
        var trigger = Node.Require<PointerTrigger>();
        trigger.Pressed += PointerDown;
        trigger.Released += PointerUp;
        if (ScaleWhenPointerClick) trigger.Clicked += PointerClick;
    }

    /// <summary>
    /// Clears the held state, so the image is not still showing when the button is enabled again.
    /// </summary>
    protected override void OnDisable() => PointerUp();
}
