using System.Globalization;

namespace Tessel.Game;

/// <summary>
/// The gift's prize is drawn once a day and kept with the day: a gift offered again, after it was closed, quit or cut short,
/// holds the same prize, so that leaving it unpaid is no way to draw another.
/// </summary>
public static class PrizeOfTheDay
{
    public const string PrizeKey = "daily_reward_prize";

    const char Separator = '|';

    /// <summary>The day's prize: the one kept for today, or else one drawn from the table and kept.</summary>
    public static DailyRewardItem Draw(IReadOnlyList<DailyRewardItem> table, Func<int> draw)
    {
        var today = GUIDateTime.Instance.Today;
        if (Kept(today) is { } kept)
            return table.FirstOrDefault(row => row.type == kept.type && row.count == kept.count) ?? kept;

        var prize = DailyRewardViewController.calculateDailyReward(table, draw());
        Prefs.SetString(PrizeKey, string.Join(Separator, today, prize.count, prize.type));
        return prize;
    }

    static DailyRewardItem? Kept(string today) =>
        Prefs.GetString(PrizeKey).Split(Separator, 3) is [var day, var count, var type] && day == today &&
        int.TryParse(count, CultureInfo.InvariantCulture, out var coins)
            ? new() { type = type, count = coins }
            : null;
}
