namespace Tessel.Device;

/// <summary>Holds one ad at a time for an ad unit: it loads, tries again after a failure and refills after a show.</summary>
sealed class AdSlot<TListener>(AdThreads threads, Func<bool> fills) where TListener : AdListener
{
    const float LoadSeconds = 0.2f, RetrySeconds = 30;

    // Longer than the game takes to settle a video, so that the next one cannot start before the last has been paid.
    const float RefillSeconds = 1.5f;

    volatile TListener? listener;
    volatile bool loaded;

    public bool IsLoaded => loaded;

    public void Load(TListener listener)
    {
        this.listener = listener;
        threads.CallBack(FinishLoading, LoadSeconds);
    }

    /// <summary>Empties the slot and gives the listener of its ad; null if it held none.</summary>
    public TListener? Take() => Interlocked.Exchange(ref loaded, false) ? listener : null;

    public void Refill() => threads.CallBack(FinishLoading, RefillSeconds);

    void FinishLoading()
    {
        loaded = fills();
        if (loaded) listener!.onSuccess();
        else listener!.onFailure();
        if (!loaded && GameSettings.Current.ServeAds) threads.CallBack(FinishLoading, RetrySeconds);
    }
}
