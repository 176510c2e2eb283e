/*
 * Plays the daily puzzle through the real screens and checks the calendar: its stars, chests,
 * month and saved file. Most tests open the game at a chosen time with At, finish the puzzle with
 * Solve, and move to another day with Return, which restarts the game with the clock shifted.
 * Starred, Chests and Gain then read the result from the calendar's own nodes and the coin
 * balance. The star flies to its day after a puzzle, so tests wait before they count it, unless
 * the flight itself is the subject.
 */
namespace Tessel.Tests;

public sealed class CalendarScreenTests
{
    /// <summary>
    /// Both months have 31 days and play begins on the 30th, so the third puzzle falls on the 1st
    /// of the next month. The second case also crosses into a new year.
    /// </summary>
    [Theory]
    [InlineData(2026, 1, 30, "February", "2026", 28)]
    [InlineData(2026, 12, 30, "January", "2027", 31)]
    public void Daily_puzzles_earn_stars_and_a_chest_and_the_next_month_starts_afresh(
        int year, int month, int day, string nextMonth, string nextYear, int nextDays)
    {
        using var player = At(new(year, month, day, 10, 0, 0));

        Solve(player);
        // The count rises only when the star has landed, so it still reads 0 here.
        Assert.Contains("0/31", player.Texts);
        Assert.Contains("1/31", player.Wait(2).Texts);
        Assert.Equal([30], Starred(player));
        Assert.Contains("BACK", player.Texts);
        // With the day's puzzle done, the same button reads BACK and leads home.
        player.Tap("PlayDaily").WaitForScene(SceneType.Home);

        Solve(Return(player, days: 1)).Wait(2);
        Assert.Equal([30, 31], Starred(player));
        Assert.Equal(100, Gain(player, "Chest0"));

        Solve(Return(player, days: 1)).Wait(2);
        Assert.Equal([1], Starred(player));
        Assert.Superset(new HashSet<string> { nextMonth, nextYear, $"1/{nextDays}" }, player.Texts.ToHashSet());
        Assert.Equal(nextDays, player.Shown("Month/Day/Number").Count());
        Assert.All(Chests(player), state => Assert.Equal(RewardState.CantReceive, state));
        // Three daily puzzles were solved, and the normal progress has not moved.
        Assert.Equal(20, player.Find<GameData>().UnlockLevel);
    }

    [Fact]
    public void Waiting_chests_pay_lowest_first_and_one_tapped_during_the_pause_stays_shut()
    {
        using var player = At(new(2026, 2, 28, 10, 0, 0)).WithStars(Enumerable.Range(1, 27), 1, 2);
        Solve(player);
        // This chest has been received already, so tapping it pays nothing.
        Assert.Equal(0, Gain(player, "Chest0"));

        // The amount follows the order of payment and not the chest tapped: the top chest pays
        // 200, the lowest sum still due. The next tap comes during the pause that follows and pays
        // nothing.
        Assert.Equal(200, Gain(player, "Chest3"));
        Assert.Equal(0, Gain(player, "Chest2"));
        Assert.Equal([RewardState.Received, RewardState.CanReceive, RewardState.CanReceive, RewardState.Received],
            Chests(player));
        Assert.Equal(300, Gain(player.Wait(1.5f), "Chest2"));

        player.Restart(killed: true).Tap("Home/Daily").WaitForScene(SceneType.Calendar);
        // Three payments have been made by now, and after the restart they count as the three
        // lowest chests. The top one, tapped earlier for 200, is therefore waiting again and pays
        // the last 500.
        Assert.Equal(500, Gain(player, "Chest3"));
        Assert.Equal(0, Gain(player.Wait(2), "Chest1"));
        Assert.All(Chests(player), state => Assert.Equal(RewardState.Received, state));
    }

    [Fact]
    public void A_clock_set_back_keeps_the_latest_day_and_earns_no_second_star()
    {
        using var player = At(new(2027, 1, 2, 10, 0, 0));
        Solve(player);

        // The day before the latest one seen counts as that day, whose puzzle is done.
        Return(player, days: -5).Tap("Home/Daily").WaitForScene(SceneType.Calendar);
        Assert.Contains("BACK", player.Texts);

        Assert.Superset(new HashSet<string> { "January", "2027", "1/31" }, player.Wait(2).Texts.ToHashSet());
        Assert.Equal([2], Starred(player));
        Assert.Equal("2", player.Find<CalendarPanel>().curItem!.dayNum.Text);
    }

    /// <summary>
    /// The puzzle is begun at 23:50 and finished at 0:10. Its star belongs to the day it was begun:
    /// on the 13th it shows in the same month, while on the 31st the calendar has moved on to June
    /// and shows none.
    /// </summary>
    [Theory]
    [InlineData(13, new[] { 13 }, "1/31")]
    [InlineData(31, new int[0], "0/30")]
    public void A_puzzle_finished_after_midnight_leaves_the_new_day_without_a_star(int day, int[] starred, string count)
    {
        using var player = At(new(2026, 5, day, 23, 50, 0)).PlayDaily();
        // The clock may move only once the puzzle is open, or it would be the puzzle of the next
        // day.
        player.Host.Time.Now += TimeSpan.FromMinutes(20);

        player.SolveLevel().Continue().Wait(2);

        Assert.Equal(starred, Starred(player));
        Assert.Contains(count, player.Texts);
        // No star flies, because the current day has not earned one.
        Assert.False(player.Find<CompleteStar>().IsRunning);
    }

    [Fact]
    public void Every_letter_of_the_daily_puzzle_is_a_star_and_pays_as_its_word_is_found()
    {
        using var player = At(new(2026, 5, 13, 10, 0, 0)).PlayDaily();
        Assert.All(player.Grid.LevelPuzzle_CellDictionary.Values.SelectMany(cells => cells), cell => Assert.True(cell.isStarWord));
        // The balance is read before the swipe, so that the gain of this one word can be told.
        var (word, coins) = (player.SelectedWord, GameData.Instance.CoinBalance);

        player.Swipe(word).Wait(1);

        Assert.Equal(coins + word.Length * GameConfig.Instance.config.star_coins, GameData.Instance.CoinBalance);
    }

    [Fact]
    public void An_abandoned_puzzle_is_resumed_from_the_calendar_even_after_a_tap_that_came_too_soon()
    {
        using var player = At(new(2026, 5, 31, 10, 0, 0)).PlayDaily();
        var level = player.Level;

        // The tap comes while the screens are still changing. It must neither open the puzzle nor
        // leave the daily mode switched on.
        player.Back().Wait(0.3f).Tap("PlayDaily");
        Assert.Equal((SceneType.Calendar, GameMode.Normal), (player.Scene, GameData.curGameMode));

        // This month starts on a Friday, so its last day lies alone in a sixth row.
        var panel = player.Wait(1).Find<CalendarPanel>();
        // The 3rd and the 31st are both Sundays and so share a column. Five empty cells before the
        // 1st and 31 days make 36 cells, one more than five rows hold.
        Assert.Equal(panel.CellOf(3).Node.AnchoredX, panel.curItem!.Node.AnchoredX);
        Assert.Equal(6, player.Shown("Month/Day/Number").DistinctBy(number => number.ScreenCenter.Y).Count());

        player.Tap("PlayDaily").WaitForScene(SceneType.ClueGamePlay);
        Assert.Equal((level, GameMode.Daily), (player.Level, GameData.curGameMode));
    }

    [Fact]
    public void Leaving_during_the_star_s_flight_lands_it_at_once_and_it_does_not_fly_again()
    {
        using var player = Solve(At(new(2026, 5, 13, 10, 0, 0))).Back();
        Assert.False(player.Find<CompleteStar>().IsRunning);

        player.WaitForScene(SceneType.Home).Tap("Home/Daily").WaitForScene(SceneType.Calendar);

        // There is no wait before this check, so the star must have been counted already when the
        // player left.
        Assert.Contains("1/31", player.Texts);
        Assert.Equal([13], Starred(player));
    }

    [Fact]
    public void A_star_that_cannot_be_saved_is_kept_and_said_so_until_it_is_written()
    {
        using var player = At(new(2026, 5, 13, 10, 0, 0));
        var calendar = Path.Combine(player.DataFolder, "CalendarJson_en");
        // A folder with the name of the temporary file keeps the calendar from being written.
        var obstacle = Directory.CreateDirectory(calendar + ".tmp");

        Solve(player).Wait(2);
        Assert.Equal([13], Starred(player));
        Assert.Contains("cannot be saved", player.App.Preferences.Problem);
        // The calendar is opened anew while the file is still unwritten, so the star can only come
        // from memory.
        player.Back().WaitForScene(SceneType.Home).Tap("Home/Daily").WaitForScene(SceneType.Calendar).Wait(1);
        Assert.Equal([13], Starred(player));
        Assert.Contains("1/31", player.Texts);

        obstacle.Delete();
        player.App.Preferences.Flush();
        Assert.Null(player.App.Preferences.Problem);
        // The file is read directly, and the restart below then shows that the star also comes
        // back from it.
        Assert.Contains("""{"Day":13,"xing":1}""", File.ReadAllText(calendar));
        player.Restart().Tap("Home/Daily").WaitForScene(SceneType.Calendar).Wait(1);
        Assert.Equal([13], Starred(player));
    }

    [Theory]
    [InlineData(LanguageType.EN, "cut short", "Your calendar of daily puzzles could not be read, so it starts afresh. The damaged " +
        "file is kept in the game’s data folder as CalendarJson_en.damaged-1.")]
    [InlineData(LanguageType.DE, "of the wrong type", "Dein Kalender der Tagesrätsel konnte nicht gelesen werden, daher " +
        "beginnt er von vorn. Die beschädigte Datei liegt als CalendarJson_de.damaged-1 im Datenordner des Spiels.")]
    [InlineData(LanguageType.EN, "unreadable", "Your calendar of daily puzzles could not be read, so it starts afresh. The " +
        "damaged file is kept in the game’s data folder as CalendarJson_en.damaged-1.")]
    [InlineData(LanguageType.EN, "a folder", "Your calendar of daily puzzles could not be read, so it starts afresh. The damaged " +
        "file is kept in the game’s data folder as CalendarJson_en.damaged-1.")]
    public void A_damaged_calendar_is_set_aside_and_the_player_told_in_their_language_where_it_is_kept(
        LanguageType language, string damage, string notice)
    {
        // The unreadable file is made from a path that only Linux has.
        if (damage == "unreadable" && !OperatingSystem.IsLinux()) return;
        using var player = Player.AtHome(new Setup { Now = new(2026, 5, 13, 10, 0, 0), Language = language }.AtLevel(20)
            .WithTutorialsSeen()).WithStars([3, 4]);
        var calendar = Path.Combine(player.DataFolder, "CalendarJson_" + LanguageService.Instance.GetLanguageName());

        // The file is changed while the game is closed, after its last save and before it is read
        // again.
        player.Host.Restart(whileClosed: () =>
        {
            var text = File.ReadAllText(calendar);
            // The name must be free before a folder or a link can take it.
            File.Delete(calendar);
            if (damage == "a folder") Directory.CreateDirectory(calendar);

            // Reading a process's own memory from its start fails, as a disk that has gone bad does.
            else if (damage == "unreadable") File.CreateSymbolicLink(calendar, "/proc/self/mem");
            else File.WriteAllText(calendar, damage == "cut short" ? text[..(text.Length / 2)] : text.Replace("\"Day\":3", "\"Day\":\"3\""));
        });
        player.WaitForScene(SceneType.Home).PlayDaily();

        Assert.Equal(notice, player.NoticeText);
        Assert.Equal([], Starred(player.Back().WaitForScene(SceneType.Calendar).Wait(1)));
        // Path.Exists is used because what was set aside may be a folder as well as a file.
        Assert.True(Path.Exists(calendar + ".damaged-1"));
    }

    static Player At(DateTime now) => Player.AtHome(new Setup { Now = now }.AtLevel(20).WithTutorialsSeen());

    static Player Solve(Player player) => player.PlayDaily().SolveLevel().Continue();

    /// <summary>
    /// Leaves the player at home on the new day, with any popup that opened after the start closed.
    /// A negative number of days sets the clock back.
    /// </summary>
    static Player Return(Player player, int days)
    {
        player.Restart(after: TimeSpan.FromDays(days)).Wait(3);
        return player.Popup is null ? player : player.Back().Wait(2);
    }

    /// <summary>
    /// A day counts as starred only if its star is both active and fully white, so a star in
    /// another colour is left out.
    /// </summary>
    static int[] Starred(Player player) => [.. player.Find<CalendarPanel>().Node.All<CalendarItem>()
        .Where(cell => cell.startImage.IsRunning && cell.startImage.Color == Color.White)
        .Select(cell => int.Parse(cell.dayNum.Text))];

    static RewardState[] Chests(Player player) => [.. player.Find<DailyReward>().coinBtnsTransform.Select(chest => chest.State)];

    /// <summary>
    /// The balance is read straight after the tap, without a wait, so a chest has to pay at once to
    /// count.
    /// </summary>
    static float Gain(Player player, string chest)
    {
        var before = player.Find<GameData>().CoinBalance;
        return player.Tap(chest).Find<GameData>().CoinBalance - before;
    }
}
