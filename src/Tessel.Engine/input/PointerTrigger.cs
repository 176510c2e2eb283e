namespace Tessel.Engine;

/// <summary>The pointer's raw callbacks on a rectangle.</summary>
public sealed class PointerTrigger : PointerTarget
{
    public event Action? Entered;
    public event Action? Pressed;

    /// <summary>The press that began here has ended, wherever the pointer is, or a scroll view or a pause has taken it over.</summary>
    public event Action? Released;

    public event Action? Clicked;

    internal override void PointerEntered() => Entered?.Invoke();
    internal override void PointerPressed() => Pressed?.Invoke();
    internal override void PointerReleased() => Released?.Invoke();
    internal override void PointerClicked() => Clicked?.Invoke();
}
