namespace Tessel.Game;

/// <summary>The dimmed frame of a popup: fades in when enabled, and hides its node once it has faded out.</summary>
public sealed class GUIShadowViewController : Component, ICloseView
{
    Tween? fade;

    public required Image BackgroundShadow { get; init; }
    public required Node settingViewAppearAnimationObject { get; init; }
    public required Node settingViewDisppearAnimationObject { get; init; }

    public void CloseView()
    {
        FadeTo(0).OnComplete(() => Node.SetActive(false));
        settingViewDisppearAnimationObject.PlayInsteadOf(settingViewAppearAnimationObject);
    }

    protected override void OnEnable()
    {
        FadeTo(0.8f);
        settingViewAppearAnimationObject.PlayInsteadOf(settingViewDisppearAnimationObject);
    }

    Tween FadeTo(float opacity)
    {
        fade?.Kill();
        return fade = BackgroundShadow.TweenOpacity(opacity, 0.5f);
    }
}
