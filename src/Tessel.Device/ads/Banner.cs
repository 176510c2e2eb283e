/*
 * Calls that change the banner are queued for the main thread and followed by Refresh, which sets
 * the strip's edge and visibility from the fields and the slot.
 */
namespace Tessel.Device;

/// <summary>The banner placeholder. Any thread may call it; its state and its view change on the main thread.</summary>
sealed class Banner(AdThreads threads, AdSlot<BannerAdListener> slot, BannerPosition position) : IBannerView
{
    Node? view;
    bool visible = true;

    public void load(BannerAdListener listener)
    {
        listener.OnSuccess += (_, _) => threads.OnMain(Refresh);
        slot.Load(listener);
    }

    public void setPosition(BannerPosition edge) => Change(() => position = edge);
    public void setVisibility(bool show, bool autopause) => Change(() => visible = show);
    public bool isLoaded() => slot.IsLoaded;
    public int getSuggestHeight() => BannerTemplate.HeightInPixels;
    /// <summary>
    /// Emptying the slot makes the Refresh that follows hide the strip; the node itself is kept.
    /// </summary>
    public void destroy() => Change(() => slot.Take());

    void Change(Action change) => threads.OnMain(change + Refresh);

    void Refresh()
    {
        // Built at the first fill and reused later; before that, the line below does nothing.
        if (slot.IsLoaded) view ??= BannerTemplate.Build(DeviceOverlay.Canvas);
        view?.Pinned(position == BannerPosition.Top ? Anchor.Top : Anchor.Bottom).SetActive(visible && slot.IsLoaded);
    }
}
