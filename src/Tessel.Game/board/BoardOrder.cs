namespace Tessel.Game;

/// <summary>The draw order of the board's parts: between the screen and the top bar, or over a tutorial's dimming.</summary>
public static class BoardOrder
{
    public const int Line = 2, Star = 2, Bubble = 2;
    public const int Keys = 3, Deck = 3;
    public const int Effects = 4;
    public const int Notice = DrawOrder.TopBar + 1;

    public const int GuidedTray = DrawOrder.Guide + 1;
    public const int Guided = 12;
    public const int GuidedFront = 13;

    /// <summary>Flying letters cross everything that a tutorial raises.</summary>
    public const int Flight = 14;

    /// <summary>A tutorial's finger and message.</summary>
    public const int Teaching = 15;
}
