/*
 * Moves the simulated clock past the evenings on which reminders are due and reads the
 * notifications handed to the device. Minimising the game schedules them and coming back cancels
 * them. Since the list is cumulative, the tests compare its length just before and at each due
 * time.
 */
using System.Text.Json.Nodes;

namespace Tessel.Tests;

public class ReminderTests
{
    const string First = "It's official! Your daily gift has arrived!", Second = "Hurry! Be the first to open a daily gift.";

    static readonly DateTime Day = new(2026, 5, 13);

    /// <summary>
    /// Before eight, day n of the configuration means n - 1 days later, so day 1 is the same
    /// evening. From exactly 20:00 that evening is gone, and day 1 becomes tomorrow.
    /// </summary>
    [Theory]
    [InlineData("19:59", new[] { 1, 2 }, new[] { 0, 1 })]
    [InlineData("20:00", new[] { 1, 3 }, new[] { 1, 3 })]
    [InlineData("09:00", new[] { 2 }, new[] { 1 })]
    [InlineData("09:00", new int[0], new int[0])]
    public void Reminders_come_at_eight_in_the_evening_of_their_days(string minimisedAt, int[] afterDays, int[] daysLater)
    {
        using var player = Player.AtHome(new Setup { Now = Day }.AtLevel(5).WithConfig(config =>
            config["notification"] = new JsonArray([.. afterDays.Select(days => new JsonObject { ["after_day"] = days })])));
        player.Host.Time.Now = Day + TimeSpan.Parse(minimisedAt);
        player.App.IsMinimised = true;

        foreach (var (index, days) in daysLater.Index())
        {
            var due = Day.AddDays(days).AddHours(20);
            Assert.Equal(index, ShownBy(player, due.AddSeconds(-1)).Count);
            Assert.Equal(index + 1, ShownBy(player, due).Count);
        }
        // Texts go by position in the list, not by day. Thirty days on, nothing further may have
        // come.
        Assert.Equal(new[] { ("Quizmo Tesse", First), ("Quizmo Tesse", Second) }[..afterDays.Length],
            ShownBy(player, Day.AddDays(30)));
    }

    [Fact]
    public void A_new_schedule_replaces_the_last()
    {
        using var player = Player.AtHome();
        player.App.IsMinimised = true;

        // Minimising has already made a schedule, so a second one that was merely added would show
        // each text twice.
        AccessAndroidNotification.Instance.UpdateTasks();

        Assert.Equal([First, Second], ShownBy(player, Day.AddDays(30)).Select(shown => shown.Text));
    }

    [Fact]
    public void Coming_back_cancels_the_reminders_and_the_switch_stops_new_ones()
    {
        using var player = Player.AtHome();
        player.App.IsMinimised = true;
        player.App.IsMinimised = false;

        player.OpenSettings().Tap("SettingsPopup/Reminders").App.IsMinimised = true;

        Assert.Empty(ShownBy(player, Day.AddDays(30)));
    }

    [Fact]
    public void A_game_that_is_only_covered_by_an_ad_shows_no_reminder()
    {
        using var player = Player.AtHome();

        player.App.IsCovered = true;

        Assert.Empty(ShownBy(player, Day.AddDays(30)));
    }

    /// <summary>
    /// Sets the clock and leaves it there, so calls within a test have to go forward in time. The
    /// step lets the game deliver what is due.
    /// </summary>
    static List<(string Title, string Text)> ShownBy(Player player, DateTime time)
    {
        player.Host.Time.Now = time;
        return player.Step().HandOffs.Notifications;
    }
}
