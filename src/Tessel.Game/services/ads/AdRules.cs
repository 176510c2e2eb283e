namespace Tessel.Game;

/// <summary>When ads may show, and the saved marks that decide it. They are shared by all languages.</summary>
static class AdRules
{
    const string AdsRemovedKey = "DontShowADEveryAgain";
    const string lastShowInterstitalTimeKey = "last_Show_Interstital_Time_Key";
    const string lastShowInterstitalLevelKey = "last_Show_Interstital_level_Key";
    const int LevelsBetweenInterstitials = 2;

    public static bool AdsRemoved => GUIPrefStore.GetBool(AdsRemovedKey, false);

    static ConfigClass Config => GameConfig.Instance.config;

    public static void RemoveAds() => GUIPrefStore.SetBool(AdsRemovedKey, true);

    /// <summary>
    /// Once passed, the banner's level stays passed, also in a language that is played from its start. The levels are
    /// the player's own, also during the daily puzzle.
    /// </summary>
    public static bool AllowBanner()
    {
        if (AdsRemoved) return false;
        if (GUIPrefStore.HasKey(GameData.ShowBannerAd_Key)) return true;
        if (GameData.Instance.OwnUnlockLevel <= Config.banner_ads.after_level) return false;
        GUIPrefStore.SetInt(GameData.ShowBannerAd_Key, 1);
        return true;
    }

    public static bool AllowInterstitial()
    {
        if (AdsRemoved || GameData.Instance.OwnUnlockLevel < Config.full_ads.after_level) return false;
        var levelsSince = GameData.Instance.LastPlayingLevelOrder - GUIPrefStore.GetInt(lastShowInterstitalLevelKey, 1);
        var timeSince = Clock.Now - GUIPrefStore.GetDate(lastShowInterstitalTimeKey, DateTime.MinValue);
        return levelsSince >= LevelsBetweenInterstitials && timeSince.TotalSeconds >= Config.full_ads.time_restrict;
    }

    public static void MarkInterstitial()
    {
        GUIPrefStore.SetDate(lastShowInterstitalTimeKey, Clock.Now);
        GUIPrefStore.SetInt(lastShowInterstitalLevelKey, GameData.Instance.LastPlayingLevelOrder);
    }
}
