/*
 * Binds one native ad at a time to the labels and nodes of a prepared layout. Load starts the
 * request, and its callback runs Fill, which registers the nodes for interaction and then copies
 * the ad's texts. ShowAd and HideAd switch the layout and the bridged ad together.
 */
namespace ConfigUtility;

/// <summary>A view that lays out a native ad among the game's own elements.</summary>
public sealed class UniNativeAdObject : Component
{
    UniNativeAd? nativeAd;

    public required Label advertiserName { get; init; }
    public required Label socialContext { get; init; }
    public required Label body { get; init; }
    public required Label sponsored { get; init; }
    public required Label headline { get; init; }
    public required Node mediaView { get; init; }
    public required Node icon { get; init; }
    public required KitButton callToAction { get; init; }
    public required AdChoices adChoices { get; init; }

    public void Load(INativeAd ad)
    {
        nativeAd?.Dispose();
        // The callback captures this local, not the field, so a later Load cannot make it fill
        // from another ad.
        var loading = nativeAd = new(Node);
        loading.LoadAd(ad, onLoaded: () => Fill(loading));
    }

    public void ShowAd() => SetVisible(true);
    public void HideAd() => SetVisible(false);

    protected override void OnDestroy() => nativeAd?.Dispose();

    void Fill(UniNativeAd ad)
    {
        // A negative result ends the step early, and the labels keep their former texts.
        if (ad.RegisterGameObjectsForInteraction(Node, mediaView, icon, callToAction.Node, headline.Node) < 0) return;
        Log.Info("Native ad loaded.");
        advertiserName.Text = ad.Texts.AdvertiserName;
        socialContext.Text = ad.Texts.SocialContext;
        body.Text = ad.Texts.Body;
        sponsored.Text = ad.Texts.SponsoredTranslation;
        headline.Text = ad.Texts.Headline;
        callToAction.Label.Text = ad.Texts.CallToAction;
        adChoices.Show(ad.Texts);
    }

    void SetVisible(bool visible)
    {
        Node.SetActive(visible);
        // Without a bridged ad only the node is switched.
        if (nativeAd?.Container?.bridgedNativeAd is { } ad)
            App.Current.Service<IAdLibrary>().RunOnUiThread(() => ad.setVisibility(visible));
    }
}
