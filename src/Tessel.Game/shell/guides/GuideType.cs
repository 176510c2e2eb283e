namespace Tessel.Game;

/// <summary>The names by which the tutorials announce themselves.</summary>
public static class GuideType
{
    public const string FirstEnterGame1 = "FirstEnterGame1";
    public const string FirstEnterGame2 = "FirstEnterGame2";
    public const string ExchangeClueCardGuide = "ExchangeClueCardGuide";
    public const string ShuffleHint = "ShuffleHint";
    public const string FirstFoundBonusWord = "FirstFoundBonusWord";
    public const string FirstCompleteOneScript = "FirstCompleteOneScript";
    public const string FirstMeetStarWord = "FirstMeetStarWord";

    /// <summary>The two steps of the first level, during which the tray stays in play.</summary>
    public static bool AsksForSwipe(string type) => type is FirstEnterGame1 or FirstEnterGame2;
}
