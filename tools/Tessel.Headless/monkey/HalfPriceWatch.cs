namespace Tessel.Headless;

/// <summary>
/// Sees to it that half-price hints last no longer than their period. The period counts from its start, from a new start, or
/// from the moment the clock was set back, whichever is latest: the clock of a device can only shorten it.
/// </summary>
sealed class HalfPriceWatch(Player player, Journal journal)
{
    /// <summary>Running time past the end that the countdown, which looks once a second, may take to notice.</summary>
    const double Slack = 3;

    TimeSpan? since;
    string start = "";
    double overdue;
    bool clockWentBack;
    long? shown;

    public void BeginRun() => GameData.Instance.onCountDownUpdateAction += (minutes, seconds) => shown = minutes * 60 + seconds;

    public void Check()
    {
        var (wentBack, left) = (clockWentBack, shown);
        (clockWentBack, shown) = (false, null);
        if (!Prefs.HasKey(GameData.HalfPriceCountDownKey))
        {
            (since, overdue) = (null, 0);
            return;
        }

        if (since is null || wentBack || Prefs.GetString(GameData.HalfPriceCountDownKey) != start) Begin();
        var length = TimeSpan.FromSeconds(Prefs.GetInt(GameData.coundDownTimeKey));
        if (left > length.TotalSeconds)
            throw new PlayException($"The half-price countdown shows {left / 60}:{left % 60:00} of a period of {length.TotalMinutes:0} minutes.");
        if (journal.Elapsed - since <= length || player.App.IsPaused) return;
        overdue += player.Host.FrameSeconds;
        if (overdue > Slack)
            throw new PlayException(
                $"Hints are still at half price {(journal.Elapsed - since)!.Value.TotalMinutes:0.0} minutes into a period of " +
                $"{length.TotalMinutes:0} minutes (the stored start is {Prefs.GetString(GameData.HalfPriceCountDownKey)}).");
    }

    public void ClockMoved(TimeSpan by) => clockWentBack |= by < TimeSpan.Zero;

    void Begin() => (since, start, overdue) = (journal.Elapsed, Prefs.GetString(GameData.HalfPriceCountDownKey), 0);
}
