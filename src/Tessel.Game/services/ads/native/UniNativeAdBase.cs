/*
 * Holds one native ad, copies its texts and lays the device's view over the game's nodes. Register
 * must come before LoadAd, since it adds the handler that carries onLoaded to the main thread.
 * LoadAd sets the Container that the other steps depend on, and Dispose clears all of it, so
 * another load needs a new Register.
 */
using System.Drawing;

namespace ConfigUtility;

/// <summary>One native ad with its texts. Native ads are switched off: see <see cref="ConfigUtilityClient.USENATIVE"/>.</summary>
public abstract class UniNativeAdBase : IDisposable
{
    AdHandler? handler;

    public NativeAdContainer? Container { get; private set; }
    public NativeAdTexts Texts { get; private set; } = new();

    public void Register(Node node) => handler = node.Add(new AdHandler());

    /// <param name="onLoaded">Runs on the main thread once the texts are there.</param>
    public virtual void LoadAd(INativeAd ad, Action onLoaded)
    {
        if (handler is null)
        {
            throw new InvalidOperationException(
                "Native ad was loaded before it was registered. Ensure RegisterGameObject () are called.");
        }
        // Set first, because LoadAdFromData reads the texts through it.
        Container = new(this, ad);
        LoadAdFromData();
        handler.ExecuteOnMainThread(onLoaded);
    }

    /// <returns>0, or -1 when the ad has no data.</returns>
    public virtual int RegisterGameObjectsForInteraction(Node root, Node media, Node icon, Node callToAction, Node headline)
    {
        if (Container?.bridgedNativeAd is not { } ad) return -1;
        // The nodes are measured here, so the UI thread receives plain rectangles and does not
        // touch the nodes.
        var boxes = Array.ConvertAll([root, media, icon, callToAction, headline], OnScreen);
        App.Current.Service<IAdLibrary>().RunOnUiThread(() => ad.populate(boxes[0], boxes[1], boxes[2], boxes[3], boxes[4]));
        return 0;
    }

    public virtual bool IsValid() => Container is not null;

    public virtual void LoadAdFromData()
    {
        if (Container?.bridgedNativeAd.Texts is not { } texts) return;
        // The default label goes into a copy; the library's record stays unchanged.
        Texts = texts.SponsoredTranslation == "" ? texts with { SponsoredTranslation = "Ad" } : texts;
    }

    public virtual void Dispose()
    {
        handler?.RemoveFromParent();
        (handler, Container, Texts) = (null, null, new());
    }

    public override string ToString() => $"[NativeAd: AdvertiserName={Texts.AdvertiserName}, Body={Texts.Body}";

    static Rectangle OnScreen(Node node)
    {
        // Each corner is rounded by itself, not the size: edges at 10.4 and 20.6 become 10 and 21,
        // a width of 11.
        var topLeft = Vector2.Round(node.LocalToScreen((Anchor.TopLeft - node.Pivot) * node.Size));
        var bottomRight = Vector2.Round(node.LocalToScreen((Anchor.BottomRight - node.Pivot) * node.Size));
        return Rectangle.FromLTRB((int)topLeft.X, (int)topLeft.Y, (int)bottomRight.X, (int)bottomRight.Y);
    }
}
