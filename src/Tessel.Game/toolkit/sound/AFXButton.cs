namespace Tessel.Game;

/// <summary>Gives the button on its node a click sound.</summary>
public sealed class AFXButton : Component
{
    public UIAFX UIAFXType { get; init; } = UIAFX.ui_click;

    public void OnClickListener() => SoundManager.Instance?.PlayUISoundEffect(UIAFXType);

    protected override void Start() => Node.Get<Button>()?.Clicked += OnClickListener;
}
