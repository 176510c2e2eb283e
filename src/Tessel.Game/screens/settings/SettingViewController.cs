namespace Tessel.Game;

/// <summary>The popup that holds a <see cref="SettingView"/>.</summary>
public sealed class SettingViewController : PopupController
{
    /// <summary>Itself: there are two settings popups, so neither is the single instance.</summary>
    public SettingViewController Instance => this;
}
