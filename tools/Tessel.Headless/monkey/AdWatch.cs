namespace Tessel.Headless;

/// <summary>
/// Sees to it that no ad comes before the configured level of the player's own progress, whatever level is in play: the daily
/// puzzle's is not the player's.
/// </summary>
sealed class AdWatch(Player player)
{
    bool wasMarked;
    Node? lastInterstitial;

    static ConfigClass Config => GameConfig.Instance.config;

    /// <summary>The newest level of the chapters in the language in play.</summary>
    static int OwnLevel => ChapterData.Instance.NearestPlayable(Prefs.GetInt(ProgressKeys.UnlockLevel, 1));

    public void Check()
    {
        if (ADClient.Instance.DontShowADEveryAgain) return;

        // The mark lasts, and lets the banner show from then on in every language.
        var marked = Prefs.HasKey(GameData.ShowBannerAd_Key);
        if (marked != wasMarked)
        {
            wasMarked = marked;
            if (marked && OwnLevel <= Config.banner_ads.after_level)
                Fail($"the lasting banner mark was stored at level {OwnLevel}", $"banners begin after level {Config.banner_ads.after_level}");
        }

        if (!marked && player.App.Overlay.Find("Device/Banner") is { ActiveInHierarchy: true })
            Fail($"a banner shows at level {OwnLevel} with no mark stored", "the mark comes first");

        var interstitial = player.App.Overlay.Find("Device/Interstitial");
        if (interstitial is not { ActiveInHierarchy: true } || interstitial == lastInterstitial) return;
        lastInterstitial = interstitial;
        if (OwnLevel < Config.full_ads.after_level)
            Fail($"an interstitial showed at level {OwnLevel}", $"they begin at level {Config.full_ads.after_level}");
    }

    static void Fail(string what, string rule) =>
        throw new PlayException($"An ad came before its level: {what} of the player's progress, where {rule}.");
}
