/*
 * Turns game state into named events for the analytics service. The public methods read a value
 * from the game's data or take one as an argument, and all end in the private Send overloads,
 * which attach at most one parameter. Start schedules OnAppLaunch, which sends a snapshot of the
 * player's totals. The static methods need no instance; the others go through Instance, which Wake
 * sets.
 */
using System.Globalization;

namespace Tessel.Game;

/// <summary>Every analytics event that the game sends, one operation for each.</summary>
public sealed class AnalyticsManager : SingleInstance<AnalyticsManager>
{
    const int LevelsPerGroup = 95;

    static GameData Data => GameData.Instance;
    static GUIStatisticalData Statistics => GUIStatisticalData.Instance;
    static IAnalyticsService Service => App.Current.Service<IAnalyticsService>();

    /// <summary>Static, as it is sent before the main scene exists.</summary>
    public static void ReportPageLoading() => Send("PageLoading");

    public static void DailyModeReport(bool isDaily)
    {
        // Neither type is sent until the unlocked level has passed LastLevelWithoutDaily.
        if (Data.UnlockLevel <= HomeViewController.LastLevelWithoutDaily) return;
        var type = isDaily ? "daily" : "normal";
        Send("TapWhich", "type", type);
        Log.Info($"TapWhich:type:{type}");
    }

    public static void DailyChallengePlayReport() => SendInDailyMode("DailyChallengePlay");
    public static void DailyChallengeDoneReport() => SendInDailyMode("DailyChallengeDone");

    public void OnAppLaunch()
    {
        LogPurchaseTimes(Data.IAPCount);
        ReportHintTimes();
        ReportLevels();
        ReportDays();
        ReportCoins();
    }

    public void LogPurchaseTimes(int cnt) => Send("PurchaseTimes", "times", cnt);
    public void ReportHintTimes() => Send("HintTimes", "times", Data.HintTimes);
    public void ReportLevels() => Send("Levels", "level", Data.UnlockLevel);
    public void ReportDays() => Send("Days", "days", Statistics.InstalledDays);
    public void ReportCoins() => Send("Coins", "coin", Data.CoinBalance);

    public void ReportPageHome() => Send("PageHome");
    public void ReportPageGame() => Send("PageGame");
    public void ReportHintUse() => Send("HintUse");
    /// <summary>
    /// The language is part of the event's name, so levels passed in different languages count as
    /// different events.
    /// </summary>
    public void ReportLevelPassed(int level) => SendByLevel($"LevelPassed_{LanguageService.Instance.CurrentName}", level);

    public void LogFullAdsShow() => Send("FullAdsShow");
    public void LogFullAdsByLevel() => SendByLevel("FullAdsByLevel", Data.LastPlayingLevelOrder);
    public void ReportRewardAdsShow() => Send("RewardAdsShow");
    public void LogVideoAdsShow() => Send("VideoAdsShow");
    public void LogVideoAdsShowByLevel() => SendByLevel("VideoAdsByLevel", Data.LastPlayingLevelOrder);
    public void ReportRewardAdsDone() => Send("RewardAdsDone");

    public void LogPurchaseItem(string item) => Send("PurchaseItem", "item", item);

    /// <summary>Sent once for each installation.</summary>
    public void LogFirstPurchaseDay(int day)
    {
        if (Statistics.didReportFirstPurchaseDay) return;
        Send("FirstPurchaseDay", "day", day);
        // Set only after Send returns, so if sending throws, the flag stays unset and a later
        // purchase tries again.
        Statistics.didReportFirstPurchaseDay = true;
    }

    /// <summary>Sent once for each installation.</summary>
    public void LogFirstPurchaseLevel(int level)
    {
        if (Statistics.didReportFirstPurchaseLevel) return;
        Send("FirstPurchaseLevel", "level", level);
        Statistics.didReportFirstPurchaseLevel = true;
    }

    protected override void Wake() => Instance = this;

    /// <summary>
    /// The method is scheduled by name, so OnAppLaunch has to stay callable without arguments.
    /// </summary>
    protected override void Start() => CallLater(nameof(OnAppLaunch), 1);

    static void Send(string name) => Service.LogEvent(name);

    /// <summary>
    /// The invariant culture keeps numbers in one format whatever the device's language.
    /// </summary>
    static void Send(string name, string key, IConvertible value) =>
        Service.LogEvent(name, new Dictionary<string, string> { [key] = value.ToString(CultureInfo.InvariantCulture) });

    /// <summary>
    /// The group is the parameter's key and the exact level its value. Integer division sets the
    /// group: level 94 falls in group0, level 95 in group1 and level 200 in group2.
    /// </summary>
    static void SendByLevel(string name, int level) => Send(name, $"group{level / LevelsPerGroup}", level);

    static void SendInDailyMode(string name)
    {
        // The mode is read at the moment of the call, so report before switching modes.
        if (GameData.curGameMode != GameMode.Daily) return;
        Send(name);
        Log.Info(name);
    }
}
