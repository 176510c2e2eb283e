/*
 * Keeps the first launch time and derives the install's age from it, beside two report flags. Wake
 * writes the time once, and every property reads the preference store anew.
 */
namespace Tessel.Game;

/// <summary>What the analytics need to remember: the first launch, and which first-purchase reports were made.</summary>
public sealed class GUIStatisticalData : SingleInstance<GUIStatisticalData>
{
    public const string FirstLaunchTimeKey = "hajimemashite";
    public const string FirstPurchaseDay = "FirstPurchaseDay";
    public const string FirstPurchaseLevel = "FirstPurchaseLevel";

    public DateTime FirstLaunchTime => GUIPrefStore.GetDate(FirstLaunchTimeKey, Clock.Now);

    /// <summary>
    /// Counts full 24-hour spans, not dates: launched at 23:00, it is still 0 at 22:00 the next
    /// day.
    /// </summary>
    public int InstalledDays => (Clock.Now - FirstLaunchTime).Days;

    public bool didReportFirstPurchaseDay
    {
        get => GUIPrefStore.GetBool(FirstPurchaseDay, false);
        set => GUIPrefStore.SetBool(FirstPurchaseDay, value);
    }

    public bool didReportFirstPurchaseLevel
    {
        get => GUIPrefStore.GetBool(FirstPurchaseLevel, false);
        set => GUIPrefStore.SetBool(FirstPurchaseLevel, value);
    }

    protected override void Wake()
    {
        Instance = this;
        // Without this check each start would overwrite the date.
        if (!GUIPrefStore.HasKey(FirstLaunchTimeKey)) GUIPrefStore.SetDate(FirstLaunchTimeKey, Clock.Now);
    }
}
