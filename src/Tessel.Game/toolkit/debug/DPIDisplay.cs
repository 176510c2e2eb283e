/*
 * Writes the device's density into the label once, when the component starts.
 */
namespace Tessel.Game;

/// <summary>Shows the screen's density.</summary>
public sealed class DPIDisplay : Component
{
    public required Label t { get; init; }

    protected override void Start() => t.Text = $"DPI:{App.Current.Options.Device.Dpi}";
}
