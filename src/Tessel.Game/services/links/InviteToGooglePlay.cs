namespace Tessel.Game;

/// <summary>Opens an app's page in the store app, or on the store's site where that app is missing.</summary>
public static class InviteToGooglePlay
{
    public const string RatedKey = "rted";

    const string StoreApp = "com.android.vending", StoreAppPage = "market://details?id=";

    /// <summary>This game's page.</summary>
    public static void rtUs()
    {
        OpenPage(ILinks.Current.PackageName);
        Prefs.SetInt(RatedKey, 1);
        Prefs.Save();
    }

    public static void GoToGooglePlayRt() => rtUs();

    /// <summary>The page of the app that the configuration names as the new one.</summary>
    public static void Update() => OpenPage(GameConfig.Instance.config.Update.NewAppID);

    static void OpenPage(string appId)
    {
        var page = ILinks.Current.IsInstalled(StoreApp) ? StoreAppPage : GameSettings.Current.StorePage;

        // The id may come from the server, and must not be able to add to the address.
        if (page.Length > 0) ILinks.Current.Open(page + Uri.EscapeDataString(appId));
        else INotices.Current.Show("Notice_NoStore");
    }
}
