/*
 * Starts the whole game on saves that were damaged, replaced, linked elsewhere or made unwritable
 * while it was closed. PlayerWithSaves prepares earlier play, ReturnNextDay changes the files
 * between closing and reopening, and PlayEverything then plays on; many tests restart once more to
 * see that the new progress was saved. The assertions read the state of the running game through
 * GameData.Instance, so they have to follow the restart they are about. What could not be read is
 * looked for under a .damaged name.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Tessel.Tests;

/// <summary>The whole game, started on the files of earlier play after something has happened to them.</summary>
public class DamagedFileTests
{
    const string Preferences = "preferences.json", Calendar = "CalendarJson_en", Config = "gy_config_online.json";
    /// <summary>
    /// What the game should show on return. PlayerWithSaves starts with 25 coins more, which are
    /// gone after its steps, the hint among them.
    /// </summary>
    const int Level = 23, Coins = 700;

    /// <summary>A gigabyte, of nothing, which takes no room on the disk.</summary>
    const long HugeLength = 1L << 30;

    /// <summary>
    /// Damage after which a file no longer counts as a save: level and coins must come through it,
    /// and the damaged text must be kept. The keys name the test cases, and the test looks the
    /// function up by them.
    /// </summary>
    static readonly Dictionary<string, Func<string, string>> WrongShapes = new()
    {
        ["truncated"] = text => text[..(text.Length / 2)],
        ["empty"] = _ => "",
        ["garbage"] = _ => "\0\u00ff{]\ud83d\ude00",
        ["a list"] = _ => "[1, 2]",
        ["an empty object"] = _ => "{}",
        ["nested without end"] = _ => new('[', 100_000),
        ["nulls for numbers"] = Numbers("null"),
    };

    /// <summary>
    /// Damage that leaves well-formed JSON with senseless values. In the preferences these may be
    /// taken as they are, so the test does not expect the old level and coins there. A pattern that
    /// finds nothing leaves the text unchanged.
    /// </summary>
    static readonly Dictionary<string, Func<string, string>> AbsurdValues = new()
    {
        ["zeros"] = Numbers("0"),
        ["negative numbers"] = Numbers("-2147483648"),
        ["huge numbers"] = Numbers("2147483647"),
        ["endless coins"] = text => Regex.Replace(text, @"(?<=_coins"": ?)\d+", "1e99"),
        ["coins that are no number"] = text => Regex.Replace(text, @"(?<=_coins"": ?)\d+", "\"NaN\""),
        ["nonsense for texts"] = text => Regex.Replace(text, @"(?<="": ?)""[^""]*""", "\"-9,,{0}|<color\""),
        ["the end of time"] = text => Regex.Replace(text, @"\d\d/\d\d/2026", "12/31/9999").Replace("2026", "9999")
            .Replace("\"MonthNum\":5", "\"MonthNum\":2"),
    };

    /// <summary>
    /// Three files with seven wrong shapes and seven absurd values each make 42 cases.
    /// </summary>
    public static IEnumerable<object[]> Cases =>
        from file in new[] { Preferences, Calendar, Config }
        from damage in WrongShapes.Keys.Concat(AbsurdValues.Keys)
        select new[] { file, damage };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_game_plays_on_a_damaged_file_and_destroys_nothing_that_was_readable(string file, string damage)
    {
        using var player = PlayerWithSaves();
        var (path, damaged) = (Path.Combine(player.DataFolder, file), "");
        var spoil = WrongShapes.GetValueOrDefault(damage) ?? AbsurdValues[damage];

        // The spoilt text is remembered as it is written, to be looked for among the kept files at
        // the end.
        ReturnNextDay(player, () => File.WriteAllText(path, damaged = spoil(File.ReadAllText(path))));

        // Calendar and configuration hold neither level nor coins, and unreadable preferences give
        // way to their previous copy.
        if (file != Preferences || WrongShapes.ContainsKey(damage))
            Assert.Equal((Level, Coins), (GameData.Instance.UnlockLevel, GameData.Instance.CoinBalance));
        // Taken afresh as the starting point for what follows, as absurd preferences may have
        // changed both.
        var (level, coins) = (GameData.Instance.UnlockLevel, GameData.Instance.CoinBalance);
        Assert.True(float.IsFinite(coins));
        PlayEverything(player);
        player.Restart();

        // Solving one level unlocks the next, except at the end of the last chapter, where the
        // level stays. Absurdly high saved levels must also end up within that limit.
        Assert.Equal(Math.Min(level + 1, player.Chapters[^1].lastLevelAtChapter), GameData.Instance.UnlockLevel);
        // Room for hints bought and rewards won on the way.
        Assert.InRange(GameData.Instance.CoinBalance, coins - 100, coins + 500);
        // An empty file has nothing worth keeping. Any other must survive whole, under whatever
        // name.
        if (WrongShapes.ContainsKey(damage) && damaged != "")
            Assert.Contains(damaged, Directory.GetFiles(player.DataFolder).Select(File.ReadAllText));
    }

    // Pipes wait for a writer or a reader, the log and the usage events included. A folder in the log's place only
    // means that it is not written.
    public static IEnumerable<object[]> OddCases =>
        from file in new[] { Preferences, Calendar, Config, "game.log", AnalyticsFile.FileName }
        from odd in new[] { "a folder", "a pipe" }
        where odd == "a pipe" ? !OperatingSystem.IsWindows() : file is Preferences or Calendar or Config
        select new[] { file, odd };

    [Theory]
    [MemberData(nameof(OddCases))]
    public void Something_other_than_a_file_in_a_save_s_place_is_set_aside_and_the_game_plays_on(string file, string odd)
    {
        using var player = PlayerWithSaves();
        var path = Path.Combine(player.DataFolder, file);

        ReturnNextDay(player, () =>
        {
            // The name has to be free first, as neither mkfifo nor CreateDirectory can take the
            // place of a file.
            File.Delete(path);
            if (odd == "a pipe") Process.Start("mkfifo", path).WaitForExit();
            else File.WriteAllText(Directory.CreateDirectory(path).FullName + "/kept", "kept");
        });
        PlayEverything(player);
        // Read before and after the restart: the first shows that play went on, the second that it
        // was saved.
        var level = GameData.Instance.UnlockLevel;
        player.Restart();

        Assert.Equal((Level + 1, Level + 1), (level, GameData.Instance.UnlockLevel));
        Assert.Null(player.App.Preferences.Problem);
        // Preferences, calendar, log and usage events are written anew as plain files; the
        // configuration is not. File.Exists is also true of a pipe, so it takes the check for
        // .damaged-1 to show that the pipe was moved.
        Assert.Equal(file != Config, File.Exists(path) && !Directory.Exists(path));
        if (odd == "a folder") Assert.Equal("kept", File.ReadAllText(path + ".damaged-1/kept"));
        else Assert.True(File.Exists(path + ".damaged-1"));
    }

    [Theory]
    [InlineData(Preferences)]
    [InlineData(Calendar)]
    [InlineData(Config)]
    [InlineData("store_unfinished.json")]
    public void A_file_too_large_to_be_a_save_is_set_aside_unread_and_the_game_plays_on(string file)
    {
        using var player = PlayerWithSaves();
        var path = Path.Combine(player.DataFolder, file);

        ReturnNextDay(player, () => Huge(path));
        // Holds for the preferences too, as their previous copy is still whole.
        Assert.Equal((Level, Coins), (GameData.Instance.UnlockLevel, GameData.Instance.CoinBalance));
        PlayEverything(player);
        player.Restart();

        Assert.Equal(Level + 1, GameData.Instance.UnlockLevel);
        // The full length shows that the file was renamed, neither cut nor replaced.
        Assert.Equal(HugeLength, new FileInfo(path + ".damaged-1").Length);
    }

    [Fact]
    public void A_previous_copy_too_large_to_be_a_save_with_no_file_before_it_is_set_aside_and_the_player_told()
    {
        using var player = PlayerWithSaves();
        var (current, previous) = (Path.Combine(player.DataFolder, Preferences), Path.Combine(player.DataFolder, "preferences.previous.json"));

        ReturnNextDay(player, () =>
        {
            // With the current file gone and the previous one unreadable, no progress is left to
            // load, hence level 1 below.
            File.Delete(current);
            Huge(previous);
        });

        Assert.Equal(1, GameData.Instance.UnlockLevel);
        Assert.Contains("preferences.previous.json.damaged-1", player.NoticeText);
        Assert.Equal(HugeLength, new FileInfo(previous + ".damaged-1").Length);
    }

    [Fact]
    public void A_folder_in_the_place_of_the_previous_copy_stops_no_save_and_is_left_alone()
    {
        using var player = PlayerWithSaves();
        var previous = Path.Combine(player.DataFolder, "preferences.previous.json");
        ReturnNextDay(player, () => { });
        // Flushed first, so that no waiting save brings the previous copy back before the folder
        // takes its name. Here the obstacle appears while the game runs.
        player.App.Preferences.Flush();
        File.Delete(previous);
        File.WriteAllText(Directory.CreateDirectory(previous).FullName + "/kept", "kept");

        PlayEverything(player);
        Assert.Null(player.App.Preferences.Problem);
        player.Restart();

        Assert.Equal(Level + 1, GameData.Instance.UnlockLevel);
        // Unlike a folder in the place of a current save, this one is not set aside; the log
        // mentions it instead.
        Assert.Equal("kept", File.ReadAllText(previous + "/kept"));
        Assert.Contains("preferences.previous.json", File.ReadAllText(Path.Combine(player.DataFolder, "game.log")));
    }

    /// <param name="hard">A second name of the file elsewhere, rather than a link to its name.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Links_planted_under_the_names_that_the_game_writes_lead_it_nowhere(bool hard)
    {
        if (hard && OperatingSystem.IsWindows()) return;
        using var elsewhere = new TempFolder();
        using var player = PlayerWithSaves();
        // Temporary names, which are written and then renamed, and two files that are written
        // under their own names.
        string[] names =
        [
            Preferences + ".tmp", Calendar + ".tmp", "ScreenShot.png.tmp", "Feedback.eml.tmp", "game.log", AnalyticsFile.FileName,
        ];

        ReturnNextDay(player, () =>
        {
            foreach (var name in names)
            {
                // Neither kind of link can be made under a name that exists.
                File.Delete(Path.Combine(player.DataFolder, name));
                File.WriteAllText(elsewhere[name], "precious");
                if (hard) Process.Start("ln", [elsewhere[name], Path.Combine(player.DataFolder, name)]).WaitForExit();
                else File.CreateSymbolicLink(Path.Combine(player.DataFolder, name), elsewhere[name]);
            }
        });
        PlayEverything(player);
        // Support writes Feedback.eml, as checked at the end, so the link under its temporary name
        // is put to the test as well.
        player.OpenSettings().Tap("SettingsPopup/Support").Wait(1);
        player.Restart();

        Assert.All(names, name => Assert.Equal("precious", File.ReadAllText(elsewhere[name])));
        // Renaming a planted link into place would turn the save itself into a link. LinkTarget
        // tells this for symbolic links; for hard ones the contents checked above do.
        Assert.All(names, name => Assert.Null(new FileInfo(Path.Combine(player.DataFolder, name.Replace(".tmp", ""))).LinkTarget));
        Assert.Equal(Level + 1, GameData.Instance.UnlockLevel);
        Assert.True(File.Exists(Path.Combine(player.DataFolder, "Feedback.eml")));
    }

    [Theory]
    [InlineData(LanguageType.EN, "Your saved progress could not be read, so the game starts afresh. The damaged file is kept in " +
        "the game’s data folder as preferences.json.damaged-1.")]
    [InlineData(LanguageType.DE, "Dein gespeicherter Fortschritt konnte nicht gelesen werden, daher beginnt das Spiel von vorn. " +
        "Die beschädigte Datei liegt als preferences.json.damaged-1 im Datenordner des Spiels.")]
    public void With_both_copies_damaged_the_window_says_in_the_player_s_language_that_the_progress_was_lost_and_where_it_is_kept(
        LanguageType language, string notice)
    {
        using var player = PlayerWithSaves(language);
        string[] copies = [Path.Combine(player.DataFolder, Preferences), Path.Combine(player.DataFolder, "preferences.previous.json")];

        // Cut short just past the language where it is saved, so that the damaged copies still tell it.
        ReturnNextDay(player, () =>
        {
            foreach (var copy in copies)
            {
                var text = File.ReadAllText(copy);
                // The sought text has 12 characters, so two more are kept after it: found at 100,
                // the copy is cut to 114. Where it is missing, 40 characters remain, which the
                // file must have.
                var cut = text.IndexOf("\"language\": ", StringComparison.Ordinal) is >= 0 and var at ? at + 14 : 40;
                File.WriteAllText(copy, text[..cut]);
            }
        });

        Assert.Equal(1, GameData.Instance.UnlockLevel);
        // The language comes through although the rest is lost, so it must have been read from the
        // cut text.
        Assert.Equal(language, LanguageService.Instance.CurrentLanguage);
        Assert.Equal(notice, player.NoticeText);
        Assert.All(copies, copy => Assert.StartsWith("{", File.ReadAllText(copy + ".damaged-1")));
        // Long enough to be read on the home screen, not only over the loading one.
        player.Wait(3);
        Assert.NotNull(player.NoticeText);

        // The day's gift waits until the notice has been read, rather than open under it.
        Assert.False(player.Sees("DailyGift"));
        // Once the gift is there the notice must be gone, so the two are never seen together at
        // this point.
        player.WaitFor("DailyGift");
        Assert.Null(player.NoticeText);
    }

    [Fact]
    public void When_nothing_can_be_written_the_game_says_so_plays_on_and_leaves_the_saves_as_they_were()
    {
        using var player = PlayerWithSaves();
        string[] saves = [.. new[] { Preferences, Calendar, Config }.Select(name => Path.Combine(player.DataFolder, name))];
        string[] before = [];

        // Permissions would not stop the administrator, as whom tests may run; a folder in a file's place stops anyone.
        ReturnNextDay(player, () =>
        {
            before = [.. saves.Select(File.ReadAllText)];
            // Removes the previous copies and also the log and usage files, whose names the
            // folders below need.
            foreach (var other in Directory.GetFiles(player.DataFolder).Except(saves)) File.Delete(other);
            // Saves go through a .tmp file, so a folder under that name stops them while the save
            // itself stays readable.
            foreach (var name in new[] { "game.log", AnalyticsFile.FileName }.Concat(saves.Select(save => save + ".tmp")))
                Directory.CreateDirectory(Path.Combine(player.DataFolder, name));
        });
        PlayEverything(player);

        Assert.Contains("cannot be saved", player.App.Preferences.Problem);
        // A save that failed halfway would show here as a changed or missing file.
        Assert.Equal(before, saves.Select(File.ReadAllText));
    }

    static void Huge(string path)
    {
        // Create empties a file that is already there, and SetLength then extends it without
        // writing any content.
        using var huge = File.Create(path);
        huge.SetLength(HugeLength);
    }

    /// <summary>
    /// Gives a function that replaces numbers standing directly after a key, '[' or ',' and before
    /// ',', ']' or '}'. With "0", {"a": 12, "b": [3,4.5]} becomes {"a": 0, "b": [0,0]}. A quoted
    /// number stays, but one between two commas inside a text is replaced too.
    /// </summary>
    static Func<string, string> Numbers(string number) =>
        text => Regex.Replace(text, @"(?<="": ?|[\[,])-?\d+(\.\d+)?(?=\s*[,\]}])", number);

    /// <summary>In the middle of a level, with a star in the calendar and a fetched configuration.</summary>
    static Player PlayerWithSaves(LanguageType language = LanguageType.EN) =>
        Player.AtLevel(Level, new Setup { Language = language }.WithCoins(Coins + 25).WithConfig(_ => { })).WithStars([12]).Tap("Hint")
            .Restart().Play().SolveWord().Restart();

    static void ReturnNextDay(Player player, Action meanwhile)
    {
        // The two actions run in this order while the game is closed: first the files change, then
        // the clock moves on a day, so the game starts on a new date with the changed files.
        player.Host.Restart(whileClosed: meanwhile + (() => player.Host.Time.Now += TimeSpan.FromDays(1)));
        player.WaitForScene(SceneType.Home).Wait(2);
    }

    // Between them, these read every saved value and every section of the configuration.
    static void PlayEverything(Player player)
    {
        // Whether a gift, a popup or an ad turns up depends on what the damaged file still says,
        // so these steps are taken as needed.
        if (player.Sees("DailyGift")) player.CollectGift();
        player.ClearTheWay();
        player.App.IsMinimised = true;
        player.App.IsMinimised = false;
        player.Wait(1).CloseAnyAd();

        // Skipped where the daily puzzle is not offered or already done. It ends on the home
        // screen, from where the level below is started.
        if (player.Sees("Home/Daily") && !GameData.Instance.IsNewDailyCompelte)
            player.PlayDaily().ClearTheWay().SolveLevel().WaitForRewards().ClearTheWay().Continue()
                .Wait(3).Back().WaitForScene(SceneType.Home);
        // Solves exactly one ordinary level, on which the callers rely when they expect the level
        // to rise by one.
        player.Play().ClearTheWay().Tap("Hint").Wait(0.5f).ClearTheWay()
            .SolveLevel().WaitForRewards().ClearTheWay().Continue();
    }
}
