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
        var (x, wait) = view == ViewName.Home ? (CornerX, SlideSeconds) : (BesideBackX, 0);
        if (view is ViewName.Chapters or ViewName.Levels)
        {
            // The exit starts at full size, so a button that has already left would flash.
            if (settingBtn.didEnter) settingBtn.Evacuate();
        }
        else if (settingBtn.didEnter)
        {
            Node.TweenAnchoredX(x, SlideSeconds).Delayed(wait);
        }
        else
        {
            Node.AnchoredX = x;
            settingBtn.Enter();
        }
    }
}
