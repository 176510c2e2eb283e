/*
 * Starts the game with chosen saved data, clock, version or screen and checks what the start
 * reports, stores and shows. Restart and Relaunch go on from the same saved data, so later checks
 * in a test depend on the earlier starts. The daily test moves the clock forwards and backwards
 * between launches.
 */
namespace Tessel.Tests;

public class StartupTests
{
    [Fact]
    public void The_first_start_is_reported_once_and_every_start_sends_the_summary()
    {
        using var player = Player.AtHome(new Setup().AtLevel(20).WithCoins(12.5f)).Wait(1);
        string[] summary = ["PurchaseTimes times=0", "HintTimes times=0", "Levels level=20", "Days days=0", "Coins coin=12.5"];
        Assert.True(GameConfig.IsInstallPlay);
        Assert.Contains(SoundKey.background, player.Heard);

        player.Restart().Wait(1);

        Assert.False(GameConfig.IsInstallPlay);
        // The whole list is compared, so the page events must come once, ahead of both summaries.
        Assert.Equal(["PageLoading", "PageHome", .. summary, .. summary], player.Reported);
        Assert.DoesNotContain(player.Host.Logged, line => line.Contains(GameSettings.Current.AnalyticsApiKey));
    }

    /// <summary>
    /// Digits after the second dot run on as decimals, so 1.2.10 is read as 1.210, which equals
    /// 1.21. A number other than the saved 7, even a lower one, clears the count; 7.0.0 equals it,
    /// and a text without a usable version leaves both values alone.
    /// </summary>
    [Theory]
    [InlineData("1.2", 1.2f, 0)]
    [InlineData("1.2.3", 1.23f, 0)]
    [InlineData("12.3.4", 12.34f, 0)]
    [InlineData("1.2.10", 1.21f, 0)]
    [InlineData("v12.3", 1.23f, 0)]
    [InlineData("7.0.0", 7, 2)]
    [InlineData("beta 3", 7, 2)]
    public void A_new_version_number_resets_the_count_of_update_notices(string text, float number, int notices)
    {
        using var player = Player.Launch(new Setup { Host = options => options with { Version = text } }.With(saved =>
        {
            saved.SetFloat(GameConfig.versionNow, 7);
            saved.SetInt(GameConfig.VersionRemindCount, 2);
        }));

        Assert.Equal((number, notices), (Prefs.GetFloat(GameConfig.versionNow), Prefs.GetInt(GameConfig.VersionRemindCount)));
    }

    [Fact]
    public void A_later_day_clears_the_daily_keys_and_an_earlier_one_counts_as_played_that_day_only()
    {
        using var player = Player.Launch();
        Prefs.SetInt("de_DailyLevelIndex", 150);

        // Thirteen hours on is still the same day and keeps the key; two more hours cross midnight
        // and clear it. What counts is the calendar day, not the hours passed.
        player.Relaunch(after: TimeSpan.FromHours(13));
        Assert.True(Prefs.HasKey("de_DailyLevelIndex"));

        player.Relaunch(after: TimeSpan.FromHours(2));
        Assert.False(Prefs.HasKey("de_DailyLevelIndex"));

        player.Relaunch(after: TimeSpan.FromDays(-3));
        // A clock set back marks the daily puzzle as done in every language, so that turning back
        // the date gives no second go.
        Assert.All(Enum.GetValues<LanguageType>(), each => Assert.Equal(1, Prefs.GetInt(each.Code() + "_IsDailyComplete")));
        // The space at the end belongs to the stored key; without it the lookup would miss.
        Assert.Equal("05/11/2026", Prefs.GetString("AppLastLoginTime "));

        // A clock that was once far ahead costs only the day on which it came back.
        var years = new DateTime(2099, 5, 11) - new DateTime(2026, 5, 11);
        player.Relaunch(after: years).Relaunch(after: -years);
        Assert.Equal(1, Prefs.GetInt("en_IsDailyComplete"));
        player.Relaunch(after: TimeSpan.FromDays(1));
        Assert.All(Enum.GetValues<LanguageType>(), each => Assert.False(Prefs.HasKey(each.Code() + "_IsDailyComplete")));
    }

    /// <summary>
    /// The canvas never falls below 1080 by 1920. A narrow 540 x 960 screen is doubled, while 1536
    /// x 2048 is fitted by height: 1920 / 2048 * 1536 = 1440.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, 1080, 2340, "NarrowWaterfall", "WideWaterfall")]
    [InlineData(540, 960, 1080, 1920, "NarrowWaterfall", "WideWaterfall")]
    [InlineData(1536, 2048, 1440, 1920, "WideWaterfall", "NarrowWaterfall")]
    public void The_screen_decides_artwork_and_canvas_size(int x, int y, int width, int height, string shown, string hidden)
    {
        using var player = Player.Launch(new() { Settings = new() { ScreenWidth = x, ScreenHeight = y } });
        Assert.Equal((true, false), (player.Sees(shown), player.Sees(hidden)));

        player.WaitForScene(SceneType.Home);

        // Checked again at home, since the choice of artwork must survive the change of scene.
        Assert.Equal((true, false), (player.Sees(shown), player.Sees(hidden)));
        Sandbox.AssertNear(new(width, height), new(Loading.canvasWidth, Loading.canvasHeight));
    }
}
