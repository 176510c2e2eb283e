namespace Tessel.Game;

/// <summary>The top bar's buttons; the values index <see cref="UIViewController.ButtonAnimationController"/>.</summary>
public enum TopBarButton
{
    Shop,
    Settings,
    Back,
    Coins,
    Shuffle,
    Hint,
    BonusWords,
    Dictionary,
    FreeCoins,
}
