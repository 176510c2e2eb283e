/*
 * Sets knob, labels and optional picture in one call, at once and without animation; the on/off
 * state is not stored, so the caller keeps it.
 */
namespace Tessel.Game;

/// <summary>The look of an on/off switch.</summary>
public sealed class UISwitchButton : Component
{
    /// <summary>The knob.</summary>
    public required Node xiaobaidian { get; init; }

    public required Vector2 onPosition { get; init; }
    public required Vector2 offPosition { get; init; }
    public required Label onText { get; init; }
    public required Label offText { get; init; }
    public Image? switchImage { get; init; }
    public Sprite? onImage { get; init; }
    public Sprite? offImage { get; init; }

    public void SetButtonState(bool isOn)
    {
        xiaobaidian.AnchoredPosition = isOn ? onPosition : offPosition;
        onText.Enabled = isOn;
        offText.Enabled = !isOn;
        // Skipped without a switchImage; with one, a missing onImage or offImage assigns null as
        // its sprite.
        switchImage?.Sprite = isOn ? onImage : offImage;
    }
}
