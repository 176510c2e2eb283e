/*
 * Solves daily puzzles on a clock that the tests control and checks the calendar of stars and
 * chests that is saved for a language. Start pins the culture and starts the game; SolveDaily then
 * loads the calendar and completes the day's puzzle. Tests of damaged data write the file before
 * Start, so that it is met on loading. A restart with a time span moves the date, which is how
 * months, years and a clock set back are reached.
 */
using System.Globalization;
using static Tessel.Tests.CoreGame;

namespace Tessel.Tests;

public sealed class CalendarTests : IDisposable
{
    static readonly TimeSpan Day = TimeSpan.FromDays(1);

    readonly CoreGame game = new();

    string EnglishFile => game.Saved("CalendarJson_en");

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_daily_completion_saves_the_day_s_star_and_leaves_the_chapters_alone()
    {
        Start();

        SolveDaily();

        // The text is compared whole, so a change in the order or names of the properties fails
        // here. The newest date is written with the month first.
        Assert.Equal(
            """{"Years":[{"yearNum":2026,"Months":[{"MonthNum":1,"Days":[{"Day":5,"xing":1}],"Getxing":[]}]}]""" +
            ""","NewestDate":"01/05/2026"}""",
            File.ReadAllText(EnglishFile));
        GameData.curGameMode = GameMode.Normal;
        Assert.Equal((true, 1, 1), (Data.IsNewDailyCompelte, Data.UnlockLevel, Data.LastPlayingLevelOrder));
    }

    [Fact]
    public void Each_chest_is_reached_once_on_its_own_day_even_when_days_are_solved_twice()
    {
        Start();
        // Moves the clock to noon on 1 February 2026, a month of 28 days, so that the loop covers
        // it exactly.
        game.Restart(after: new DateTime(2026, 2, 1, 12, 0, 0) - FirstStart);
        var reached = new List<(int Day, int Chest)>();

        for (var day = 1; day <= 28; day++, game.Host.Time.Now += Day)
        {
            SolveDaily();
            SolveDaily();
            // Chests are appended in the order reached, so skipping those already noted leaves the
            // new ones. On day 10 the month holds 0 and 1, one is skipped, and (10, 1) is added.
            reached.AddRange(DailySave.GetCurrentMonth.Getxing.Skip(reached.Count).Select(chest => (day, chest)).ToList());
        }

        Assert.Equal([(2, 0), (10, 1), (20, 2), (28, 3)], reached);
    }

    [Fact]
    public void New_months_and_years_are_appended_and_a_clock_set_back_stays_on_the_latest_day()
    {
        Start();
        // From 5 January 2026 the clock goes to 5 February 2026, then to 5 February 2027, and then
        // back into 2026. The last puzzle is solved before the step back.
        foreach (var days in new[] { 31, 365, -100 })
        {
            SolveDaily();
            game.Restart(after: days * Day);
        }

        DailySave.init();

        Assert.Equal([(2026, 1), (2026, 2), (2027, 2)],
            DailySave.calendarNow!.Years.SelectMany(year => year.Months, (year, month) => (year.yearNum, month.MonthNum)));
        Assert.Equal((new(2027, 2, 5), 28), (DailySave.datenow, DailySave.curMonthDays));
        Assert.Equal([-1, 0, 1], new[] { 4, 5, 6 }.Select(DailySave.CompareNew));
    }

    [Fact]
    public void A_calendar_is_saved_only_to_the_language_it_was_loaded_for()
    {
        Start();
        SolveDaily();
        var english = File.ReadAllText(EnglishFile);

        game.Restart();
        // Nothing has been loaded since the restart, so saving now must not write an empty
        // calendar over the English one.
        DailySave.Save();
        Switch(LanguageType.DE);
        DailySave.init();
        Switch(LanguageType.EN);
        // The language is English again, but the calendar in memory is the German one, and it must
        // not end up in the English file.
        DailySave.Save();

        Assert.Equal(english, File.ReadAllText(EnglishFile));
        Assert.Contains("\"Days\":[]", File.ReadAllText(game.Saved("CalendarJson_de")));
    }

    /// <summary>
    /// The cases are a text cut short, a null document, no years, a thirteenth month, a null day
    /// and chest 4, where the chests run from 0 to 3.
    /// </summary>
    [Theory]
    [InlineData("""{"Years":[{"yearNum":2026,"Mon""")]
    [InlineData("null")]
    [InlineData("""{"Years":[]}""")]
    [InlineData("""{"Years":[{"yearNum":2026,"Months":[{"MonthNum":13}]}]}""")]
    [InlineData("""{"Years":[{"yearNum":2026,"Months":[{"MonthNum":1,"Days":[null]}]}]}""")]
    [InlineData("""{"Years":[{"yearNum":2026,"Months":[{"MonthNum":1,"Getxing":[4]}]}]}""")]
    public void A_file_that_cannot_be_read_is_set_aside_and_a_new_calendar_begun(string damaged)
    {
        File.WriteAllText(EnglishFile, damaged);
        Start();

        SolveDaily();

        Assert.Equal(damaged, File.ReadAllText(EnglishFile + ".damaged-1"));
        Assert.Equal(["Notice_CalendarLost"], game.Notices);
        Assert.Contains("""[{"Day":5,"xing":1}]""", File.ReadAllText(EnglishFile));
    }

    [Fact]
    public void An_unreadable_date_becomes_today_and_costs_no_star()
    {
        File.WriteAllText(EnglishFile,
            """{"Years":[{"yearNum":2026,"Months":[{"MonthNum":1,"Days":[{"Day":2,"xing":1}]}]}],"NewestDate":"soon"}""");
        Start();

        SolveDaily();

        Assert.Contains("Convert Date Error(Save Init) : soon", game.Host.Logged);
        // The star of day 2 survives beside the new one of day 5, so a bad date alone does not
        // cost the calendar.
        Assert.Equal([2, 5], DailySave.GetCurrentMonth.Days.Select(day => day.Day));
    }

    static void SolveDaily()
    {
        // The mode is set first, so that the completion counts for the calendar and not for the
        // chapters.
        GameData.curGameMode = GameMode.Daily;
        DailySave.init();
        DailySave.resetCurrent();
        Complete(40);
    }

    void Start()
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        game.Start();
    }
}
