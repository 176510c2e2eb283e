namespace Tessel.Game;

/// <summary>
/// Takes the settings button away on the chapter and level pages and brings it back elsewhere. On the home screen it has the
/// corner; on the others it moves aside for the back button.
/// </summary>
public sealed class SettingBtnAnim : Component
{
    /// <summary>As long as the back button takes to leave, and waits before it enters.</summary>
    public const float SlideSeconds = 0.2f;

    public required UIViewAnimatableButton settingBtn { get; init; }
    public required float CornerX { get; init; }
    public required float BesideBackX { get; init; }

    protected override void Start() => GameData.Instance.ViewChangedEvent += OnViewChanged;

    void OnViewChanged()
    {
        var view = GameData.Instance.CurrentView;
        if (view is ViewName.Chapters or ViewName.Levels)
        {
            settingBtn.Evacuate();
            return;
        }

        var (x, wait) = view == ViewName.Home ? (CornerX, SlideSeconds) : (BesideBackX, 0);
        Node.TweenAnchoredX(x, settingBtn.didEnter ? SlideSeconds : 0).Delayed(settingBtn.didEnter ? wait : 0);
        if (!settingBtn.didEnter) settingBtn.Enter();
    }
}
