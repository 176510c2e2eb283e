namespace Tessel.Game;

/// <summary>The star on the game's name, which shrinks away as the home screen goes.</summary>
public sealed class StarBtn : Component
{
    protected override void Start() => HomeViewController.Instance.onViewWillDisAppear += () => Node.TweenScale(0, 0.15f);
}
