namespace Tessel.Headless;

// Ads, and the network that serves them.
public sealed partial class Player
{
    /// <summary>How the ad network behaves from now on, in later runs too.</summary>
    public AdConditions Ads
    {
        get;
        set
        {
            field = value;
            ApplyAdConditions(App);
        }
    } = new();

    public bool SeesFullScreenAd => Sees("CloseAd");

    public Player WaitUntilVideoIsReady() => WaitUntil(() => ADClient.Instance.RewardVideoReady, "a video is ready");

    /// <summary>Sits through the video that has been asked for and returns to the game, which answers a second later.</summary>
    public Player WatchVideo() => Tap("VideoAd/LeaveAd");

    /// <summary>Closes the video that has been asked for before it has earned its reward.</summary>
    public Player CloseVideo() => Tap("VideoAd/CloseAd");

    public Player CloseInterstitial() => Tap("Interstitial/CloseAd");

    /// <summary>Closes a full-screen ad if one is showing.</summary>
    public Player CloseAnyAd() => SeesFullScreenAd ? Tap("CloseAd") : this;

    void ApplyAdConditions(App app) => ((PlaceholderAdLibrary)app.Service<IAdLibrary>()).Conditions = Ads;
}
