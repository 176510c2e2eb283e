namespace Tessel.Game;

/// <summary>Where the board's parts lie, in units from the bottom of the screen.</summary>
public static class BoardLayout
{
    public const float TraySize = 570, TrayY = 305;
    public const float BubbleY = 632;
    public const float DeckBottom = 780, DeckTop = 1005;
    public const float GridBottom = 1010;

    /// <summary>The room above the grid.</summary>
    public const float TopBarHeight = 145;

    /// <summary>No answer is longer: the number of letter boxes, flying letters and line segments.</summary>
    public const int LongestWord = 8;
}
