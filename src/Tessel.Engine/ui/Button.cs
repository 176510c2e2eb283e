namespace Tessel.Engine;

/// <summary>Clicks when a press begins and ends on it.</summary>
public sealed class Button : PointerTarget
{
    bool held;

    public event Action? Clicked;

    /// <summary>For the pressed look: true when a press begins, false when it ends in any way.</summary>
    public event Action<bool>? HeldChanged;

    public bool Interactable { get; set; } = true;

    /// <summary>Interactable, and in no unresponsive group.</summary>
    public bool Responds
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
                if (node.Group is { Responsive: false }) return false;
            return Interactable;
        }
    }

    protected override void OnDisable() => Hold(false);

    internal override void PointerPressed() => Hold(Responds);

    internal override void PointerReleased() => Hold(false);

    internal override void PointerClicked()
    {
        if (Responds) Clicked?.Invoke();
    }

    void Hold(bool value)
    {
        if (held != value) HeldChanged?.Invoke(held = value);
    }
}
