namespace Tessel.Game;

/// <summary>The clue-mode flags. Start-up switches the mode on for every player.</summary>
public static class ClueGameModeStrategy
{
    public const string ClueGameMode_key = "ClueGameMode_Glyphor";

    const int ClueUser = 2;

    static readonly RunLocal<int> UserType = new();

    public static int userType => UserType.Value;
    public static bool isClueGameModeUser => userType > 0;
    public static bool isClueGameMode => userType == ClueUser;

    /// <param name="isNewUser">Makes no difference: new and returning players get the same mode.</param>
    public static void Init(bool isNewUser)
    {
        UserType.Value = ClueUser;
        Prefs.SetInt(ClueGameMode_key, userType);
    }

    /// <summary>Whether the parts of clue mode that exist only in English apply.</summary>
    public static bool IsShowClueGameMode() => isClueGameMode && LanguageService.Instance.CurrentLanguage == LanguageType.EN;
}
