namespace Tessel.Game;

/// <summary>The draw order of the canvases. Parts that a tutorial points at rise to 12 and 13 while it shows.</summary>
public static class DrawOrder
{
    /// <summary>Stays opaque under a cross-fade, which would otherwise dip towards black.</summary>
    public const int Backdrop = -2;

    public const int Background = -1;

    /// <summary>A screen lies at 0 while it fades in and at 1 once it has.</summary>
    public const int Screen = 0;

    public const int TopBar = 5;
    public const int Popup = 8;

    /// <summary>Coins on their way to the counter.</summary>
    public const int Flight = 9;

    public const int Guide = 10;
}
