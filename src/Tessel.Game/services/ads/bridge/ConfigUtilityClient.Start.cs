/*
 * Starts the ad library and calls back within a bounded time, whether or not the library has
 * answered. The library's configuration update or the routine's time-out, whichever comes first,
 * enters initialAdManager, which lets one caller through and sends CreateAds to the UI thread.
 * CreateAds and the mediation listener each raise a flag, and the routine polls both every frame
 * on the main thread. The callback therefore means that waiting is over, not that ads exist.
 */
using System.Text.Json;

namespace ConfigUtility;

// Starting the library: a bounded wait for its remote configuration, the creation of the ad objects, and a bounded
// wait for its mediation.
public sealed partial class ConfigUtilityClient
{
    const float ConfigTimeout = 3, MediationTimeout = 3;

    public static readonly bool USEBANNER = true, USEINTER = true, USENATIVE = false;

    // Written by the library's threads and read by the main one. They only ever go from false to true.
    bool adCreating;
    volatile bool adCreatingFinished, maxFinished;

    bool isInitialed;
    volatile BannerSize preferedBannerSize = BannerSize.Banner_Adaptive;

    public static IReadOnlyList<string> bannerUnitIds => [GameSettings.Current.BannerUnitId];
    public static IReadOnlyList<string> interUnitIds => [GameSettings.Current.InterstitialUnitId];
    public static string rewardUnitId => GameSettings.Current.RewardedUnitId;

    public override void initialize(Component host, Action? initializeCallback)
    {
        (monoBehaviourRef, isInitialed) = (new(host), true);
        foreach (var device in GameSettings.Current.AdTestDevices) admanager.addTestDevices(device);
        admanager.initialize(GameSettings.Current.PublisherDomain, getLocalConfig());
        (interadListener, bannerListener, rewardListener, nativeListener) = (interstitial, banner, video, native);

        var update = new ConfigCenterUpdateListener();
        update.OnConfigCenterUpdated += (_, _) =>
        {
            Log.Info("call initial Admanager in callback");
            initialAdManager();
        };
        admanager.setOnConfigCenterUpdateListener(update);

        var timeout = admanager.checkConfigUD() ? ConfigTimeout : 0;
        // A destroyed host cannot run the waiting routine, so creation is started and the callback
        // made at once, without waiting for either flag.
        if (host.IsDestroyed)
        {
            initialAdManager();
            initializeCallback?.Invoke();
        }
        else
            host.StartRoutine(initializeProcessWaiting(timeout, initializeCallback));
    }

    public override void SetPreferedBannerSize(BannerSize size)
    {
        // The size is stored even after the error is logged, and it still counts if
        // initialAdManager has not read it yet.
        preferedBannerSize = size;
        if (isInitialed) Log.Error("SetPreferedBannerSize should called before ConfigUtilityClient.initialize()");
    }

    static string getLocalConfig()
    {
        const string Priority = "priority";
        // The property names become the JSON keys, so renaming one changes the configuration;
        // CreateAds asks for its ads by the same "inter" and "banner".
        var json = JsonSerializer.Serialize(new
        {
            ad = new
            {
                banner = new { type = Priority, _orient = true, ad = Units(bannerUnitIds) },
                inter = new { type = Priority, ad = Units(interUnitIds), _orient = true },
                _rewarded = new { type = Priority, ad = Units([rewardUnitId]) },
            },
        });
        Log.Info(json);
        return json;

        static IEnumerable<object> Units(IEnumerable<string> ids) => ids.Select(id => new { type = "google", id });
    }

    IEnumerator<Wait> initializeProcessWaiting(float timeout, Action? initializeCallback)
    {
        // Time is counted once from the start for both limits. With an update due, creation is
        // forced just after 3 seconds and the wait ends just after 6; with none due, the limits
        // are 0 and 3, so creation starts on the first frame that adds time.
        var (elapsed, calledCreation) = (0f, false);
        while (!(adCreatingFinished && maxFinished))
        {
            yield return Wait.NextFrame;
            elapsed += Clock.DeltaTime;
            if (!calledCreation && elapsed > timeout)
            {
                calledCreation = true;
                Log.Info("timeout for wait config update");
                initialAdManager();
            }
            // Raising both flags here ends the loop. A late answer from the library only sets them
            // to true again, so the callback is not repeated.
            if (elapsed > timeout + MediationTimeout)
            {
                Log.Info("final timeout for wait initialAdManager");
                (adCreatingFinished, maxFinished) = (true, true);
            }
        }
        initializeCallback?.Invoke();
    }

    // The main thread's time-out and the library's update can arrive here together; only one goes on.
    void initialAdManager()
    {
        Log.Info("Enter initialAdManager");
        // Exchange returns the former value: the first caller gets false and goes on, and a later
        // one gets true and leaves.
        if (Interlocked.Exchange(ref adCreating, true)) return;

        admanager.setPreferedBannerSize(preferedBannerSize);
        var mediation = new MaxInitializeListener();
        mediation.OnMaxInitialized += (_, _) =>
        {
            Log.Info("max finished");
            maxFinished = true;
        };
        admanager.RunOnUiThread(() => CreateAds(mediation));
    }

    void CreateAds(MaxInitializeListener mediation)
    {
        try
        {
            admanager.SetMaxMediationListener(mediation);
            admanager.ReportLifecycle(AdLifecycle.onCreate);
            if (USEINTER) interad = admanager.getInterstitialAd("inter");
            if (USEBANNER) adview = admanager.CreateBannerView("banner", BannerPosition.Bottom);
            if (USENATIVE) nativead = admanager.getUniNativeAd("native");
            admanager.ReportLifecycle(AdLifecycle.onStart);
            admanager.ReportLifecycle(AdLifecycle.onResume);
        }
        catch (Exception error)
        {
            Log.Error(error.Message);
            Log.Error(error.StackTrace ?? "");
        }
        finally
        {
            // Raised even when creation failed, so that an error does not hold up the start. The
            // mediation flag is separate, and if its listener never fires, only the final time-out
            // ends the wait.
            adCreatingFinished = true;
        }
    }
}
