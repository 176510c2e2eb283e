using System.Globalization;

namespace Tessel.Game;

/// <summary>Counts down by the date and time, from a start that is stored, so it goes on while the game is closed.</summary>
public sealed class GUICountDown : Component
{
    long lastCountTime;
    int _time;
    string key = "";

    /// <summary>The minutes and seconds left; whole hours are not shown.</summary>
    public event Action<long, long>? UpdateAction;

    public event Action? FinishCountDownAction;

    /// <summary>The seconds left of a period of so many seconds whose start is stored under the key; none: below 0.</summary>
    public static long SecondsLeft(string key, int time) =>
        long.TryParse(Prefs.GetString(key), CultureInfo.InvariantCulture, out var start)
            ? time - Math.Max(0, Clock.Now.Ticks - start) / TimeSpan.TicksPerSecond
            : -1;

    /// <summary>Counts <paramref name="time"/> seconds from the start stored under the key, or else from now.</summary>
    public void GetSetGo(string key, int time)
    {
        this.key = key;
        if (!long.TryParse(Prefs.GetString(key), CultureInfo.InvariantCulture, out lastCountTime)) StartNow();
        _time = time;
        CancelCall(nameof(countDown));
        CallRepeating(nameof(countDown), 0.1f, 1);
    }

    void StartNow() => GUIPrefStore.SetLong(key, lastCountTime = Clock.Now.Ticks);

    void countDown()
    {
        // A start in the future means that the clock was set back: counted from there, the period would last as much
        // longer, so it counts from now.
        if (lastCountTime > Clock.Now.Ticks) StartNow();
        var remaining = _time - (Clock.Now.Ticks - lastCountTime) / TimeSpan.TicksPerSecond;
        if (remaining >= 0)
        {
            UpdateAction?.Invoke(remaining % 3600 / 60, remaining % 60);
            return;
        }
        CancelCall(nameof(countDown));
        FinishCountDownAction?.Invoke();
    }
}
