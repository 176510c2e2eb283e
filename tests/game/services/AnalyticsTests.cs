/*
 * Calls the analytics methods in a mixed order at level 14 and compares the complete list of
 * reported lines, so a missing, extra or misplaced event fails the test.
 */
namespace Tessel.Tests;

public class AnalyticsTests
{
    [Fact]
    public void Events_are_grouped_by_level_and_sent_only_when_they_apply()
    {
        using var player = Player.AtHome(new Setup().AtLevel(14)).Wait(1);
        // Counting the lines already reported lets the final check skip what starting the game has
        // sent.
        var (analytics, earlier) = (AnalyticsManager.Instance, player.Reported.Count);
        var passed = $"LevelPassed_{LanguageService.Instance.LanguageNames[0]}";

        AnalyticsManager.DailyModeReport(isDaily: false);
        AnalyticsManager.DailyChallengePlayReport();
        GameEventController.Instance.LevelCompleted();
        AnalyticsManager.DailyModeReport(isDaily: false);
        analytics.ReportLevelPassed(94);
        analytics.ReportLevelPassed(95);
        for (var purchase = 0; purchase < 2; purchase++)
        {
            analytics.LogFirstPurchaseDay(3);
            analytics.LogFirstPurchaseLevel(15);
        }
        GameData.curGameMode = GameMode.Daily;
        AnalyticsManager.DailyChallengeDoneReport();

        // The first normal-mode report and the daily play report leave no line. Level 94 falls in
        // group0 and 95 in group1, and the repeated purchase calls add nothing.
        Assert.Equal(
        [
            $"{passed} group0=14", "TapWhich type=normal", $"{passed} group0=94", $"{passed} group1=95",
            "FirstPurchaseDay day=3", "FirstPurchaseLevel level=15", "DailyChallengeDone",
        ], player.Reported.Skip(earlier));
    }
}
