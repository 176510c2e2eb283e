namespace Tessel.Game;

/// <summary>Chooses the theme, and with it the names under which the main scene and the tutorials are loaded.</summary>
public static class ThemeManager
{
    public const string TestNewTheme_key = "TestNewTheme_Glyphora";

    const int NewThemeUser = 2;

    static readonly RunLocal<int> UserType = new();

    public static int userType => UserType.Value;
    public static bool isTestNewThemeUser => userType > 0;
    public static bool isNewTheme => userType == NewThemeUser;

    /// <summary>Every player gets the new theme, new or not.</summary>
    public static void Init(bool isNewUser) => Prefs.SetInt(TestNewTheme_key, UserType.Value = NewThemeUser);

    public static string GetThemeString(string inputStr) => isNewTheme ? inputStr + "_newTheme" : inputStr;
}
