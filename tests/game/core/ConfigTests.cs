/*
 * Checks where the game's settings come from: a download, the copy saved earlier, or the built-in
 * document. A loopback server holds the request open until the test answers it, and Fetch notes
 * the events in the order they are raised. Game time moves through the host, so the time-out is
 * reached without real waiting. The remaining tests edit the built-in document to see what the
 * parser refuses, and read reminders and notices from the settings in use.
 */
using System.Text.Json.Nodes;
using static Tessel.Tests.CoreGame;

namespace Tessel.Tests;

public sealed class ConfigTests : IDisposable
{
    /// <summary>
    /// The two prices differ from each other and from the built-in 25, so the hint price tells
    /// which document is in use.
    /// </summary>
    const float OlderPrice = 40, NewerPrice = 60;

    readonly LoopbackServer server = new();
    readonly List<string> events = [];
    readonly CoreGame game;

    /// <summary>
    /// The server must exist first, because the game's settings take its address.
    /// </summary>
    public ConfigTests() => game = new() { Settings = new() { GameServer = server.Address } };

    string SavedFile => game.Saved("gy_config_online.json");

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    [Theory]
    [InlineData("200 OK", "whole", true)]
    [InlineData("200 OK", "after a byte order mark", true)]
    [InlineData("404 Not Found", "whole", false)]
    [InlineData("200 OK", "an error page", false)]
    [InlineData("200 OK", "cut short", false)]
    public void Only_a_whole_document_with_status_200_replaces_the_saved_one(string status, string kind, bool accepted)
    {
        var body = kind switch
        {
            "after a byte order mark" => "\uFEFF" + Document(NewerPrice),
            "an error page" => "<html>Please log in</html>",
            "cut short" => Document(NewerPrice)[..^40],
            _ => Document(NewerPrice),
        };
        FetchOverAnOlderCopy();

        server.Answer(status, body);
        // The answer arrives in real time. With frames of no length, the polling below cannot run
        // game time into the time-out.
        game.Host.FrameSeconds = 0;
        Eventually.True(() =>
        {
            game.Host.Step();
            return events.Count > 0;
        });
        // The download is reported before the settings are ready; that takes one more frame with
        // time in it.
        Assert.False(GameConfig.Instance.Ready);
        game.Host.FrameSeconds = 0.1f;
        game.Host.Step();
        Assert.True(GameConfig.Instance.Ready);
        // Waits beyond the time-out of 4 seconds, so a late second result would show up in the
        // events.
        game.Host.Wait(5);

        Assert.Equal([accepted ? "downloaded" : "failed", "ready"], events);
        Assert.Equal(accepted ? NewerPrice : OlderPrice, Config.hint_coins);
        // Covers both outcomes: at a price of 60 the newer document must be on disk, and at 40 the
        // older one must be untouched.
        Assert.Equal(Document(Config.hint_coins), File.ReadAllText(SavedFile));
    }

    [Fact]
    public void An_answer_after_the_time_out_is_never_seen()
    {
        FetchOverAnOlderCopy();

        // Brackets the limit: nothing has happened after 3.9 seconds, and the failure is there at
        // 4.
        game.Host.Wait(3.9f);
        Assert.Empty(events);
        game.Host.Wait(0.1f);
        Assert.Equal(["failed", "ready"], events);
        server.Answer("200 OK", Document(NewerPrice));
        game.Host.Wait(5);

        Assert.Equal(["failed", "ready"], events);
        Assert.Equal(Document(OlderPrice), File.ReadAllText(SavedFile));
    }

    [Fact]
    public void Without_a_server_the_fetch_fails_at_once_and_a_damaged_copy_gives_way_to_the_built_in_one()
    {
        using var offline = new CoreGame { Device = game.Device with { Region = "" } }.Start();
        // The saved copy lacks its closing brace. Its price of 1 must not be taken over, and the
        // built-in 25 is used.
        File.WriteAllText(offline.Saved("gy_config_online.json"), "{ \"hint_coins\": 1");

        Fetch();
        offline.Host.Wait(0.1f);

        Assert.Equal(["failed", "ready"], events);
        Assert.Equal((25, 200, "null"), (Config.hint_coins, Data.CoinBalance, Data.CountryCode));
    }

    [Fact]
    public void A_document_that_lacks_any_section_or_holds_a_null_is_refused()
    {
        // The names are read from the built-in document itself, so a section added there is tested
        // without a change here.
        var sections = JsonNode.Parse(game.BuiltInConfig)!.AsObject().Select(section => section.Key).ToList();
        List<Action<JsonObject>> damages =
        [
            .. sections.Select(key => (Action<JsonObject>)(root => root.Remove(key))),
            .. sections.Select(key => (Action<JsonObject>)(root => root[key] = null)),
            root => root["daily_reward"]![0] = null,
            root => root["Update"]!["Popup"]!.AsObject().Remove("Title"),
            root => root["special_offer"]!["popup_in_launch"]![0]!["timespan"] = new JsonArray(18),
        ];

        // The unedited document must pass, or the refusals below would prove nothing.
        Assert.NotNull(ConfigClass.Parse(game.BuiltInConfig));
        Assert.All(damages, damage => Assert.Null(ConfigClass.Parse(Edited(damage))));
    }

    [Theory]
    [InlineData(2147483647, false)]
    [InlineData(-1, false)]
    [InlineData(1_000_000, true)]
    public void Combo_points_are_bounded_as_coin_amounts_are(int points, bool accepted)
    {
        var document = Edited(root => root["brilliance_number"] = new JsonArray(5, points));
        Assert.Equal(accepted, ConfigClass.Parse(document) is not null);
    }

    [Theory]
    [InlineData(1.5f, 3, 2)]
    [InlineData(1.6f, 0, 0)]
    public void Reminders_go_to_the_listed_versions_and_a_piece_that_is_no_number_is_skipped(float version, int times, int shown)
    {
        game.Start();
        Config.Update.Type = [new() { RemindTimes = 9 }, new() { RemindTimes = 3, RemindVersion = "14,x,15" }];
        Prefs.SetFloat("Version_Glyphora", version);
        Prefs.SetInt("remindCountVersion", 2);

        // The call comes before the stored count is read, because it may change it. Version 1.5 is
        // found as 15 behind the unreadable x and keeps its count of 2; version 1.6 is not listed,
        // and the count falls to 0.
        Assert.Equal((times, shown), (GameConfig.Instance.GetRemindTimes(), Prefs.GetInt("remindCountVersion")));
    }

    [Fact]
    public void The_update_notice_is_in_the_current_language_or_else_in_English()
    {
        game.Start();
        // Just the content lacks a German text, so English stands in for that one piece while the
        // title and button stay German.
        Config.Update.Popup.Content = new() { US = "Ready" };
        Switch(LanguageType.DE);

        Assert.Equal(["NEUE VERSION", "Ready", "Aktualisieren"], GameConfig.Instance.GetUpdateStr());
    }

    string Document(float hintPrice) => Edited(root => root["hint_coins"] = hintPrice);

    string Edited(Action<JsonObject> edit)
    {
        // Parsed anew for each edit, so that one damage does not carry over into the next.
        var root = JsonNode.Parse(game.BuiltInConfig)!.AsObject();
        edit(root);
        return root.ToJsonString();
    }

    void FetchOverAnOlderCopy()
    {
        File.WriteAllText(SavedFile, Document(OlderPrice));
        game.Start();
        Fetch();
        // Receiving the request shows that the fetch is under way. It stays unanswered, and the
        // caller decides when and with what to reply.
        Assert.Equal("GET /WordServer/quizmotessel.json HTTP/1.1", server.Receive());
    }

    void Fetch()
    {
        var config = GameConfig.Instance;
        // The handlers are attached before the fetch starts, since without a server it fails at
        // once.
        config.downloadCompleted += () => events.Add("downloaded");
        config.downloadFailed += () => events.Add("failed");
        config.onInitCompleted += () => events.Add("ready");
        config.TryFetchConfigFileWithInit();
    }
}
