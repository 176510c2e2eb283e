/*
 * Turns random draws into a starting state for a simulated player and, separately, into a varied
 * game configuration. The launch path first fixes screen, language and clock, then draws a level
 * from that language's chapters, and only then layers saved progress onto the setup. Draw order
 * matters: the same Random state repeats a beginning only while the draws keep their number and
 * sequence.
 */
using System.Text.Json.Nodes;

namespace Tessel.Headless;

/// <summary>Draws who a monkey is when it starts: a newcomer or an old hand, on which screen, day and configuration.</summary>
static class Beginnings
{
    public static Player Launch(Random dice, MoodyServer server, Journal journal, Action<App>? tamper)
    {
        var (width, height) = dice.Pick((1080, 1920), (1080, 1920), (1080, 2340), (1536, 2048));
        var setup = new Setup
        {
            Seed = dice.Next(1_000_000),
            Language = dice.OneIn(2) ? LanguageType.EN : dice.Pick<LanguageType>(),
            Now = new DateTime(2026, 1, 1).AddMinutes(dice.Next(365 * 24 * 60)),
            Settings = new() { ScreenWidth = width, ScreenHeight = height, GameServer = MoodyServer.Address },
            Host = options => options with { Http = server, Prepare = options.Prepare + tamper },
        };
        var level = DrawLevel(dice, setup);
        journal.Write($"begin on level {level} of {setup.Language} at {width}x{height}, {setup.Now:s}");
        // Level 1 starts with nothing saved, so the progress, coins and tutorial draws below are
        // skipped.
        if (level == 1) return Player.Launch(setup);

        // AtLevel is applied while the other language is set, then the drawn language is put back,
        // so each pass leaves the setup playing in its own language.
        if (dice.OneIn(2))
            foreach (var other in Enum.GetValues<LanguageType>().Except([setup.Language]))
                setup = (setup with { Language = other }).AtLevel(dice.Next(1, 50)) with { Language = setup.Language };
        setup = setup.AtLevel(level).WithCoins(dice.Pick(0, 30, 200, 5000)).With(saved => saved.DeleteKey("another_day"));
        var player = Player.Launch(dice.OneIn(2) ? setup.WithTutorialsSeen() : setup);
        if (level <= HomeViewController.LastLevelWithoutDaily) return player;

        // One star short of a chest, and with the chests before it still to be opened.
        var chest = dice.Next(3);
        var stars = DailySave.jinduStarsNum[chest] - 1;
        // Stars go on days 1 up to the count, and all must lie before today: 9 stars need the 10th
        // or later.
        if (stars >= setup.Now.Day) return player;
        return player.WithStars(Enumerable.Range(1, stars), [.. Enumerable.Range(0, chest)]).Relaunch();
    }

    /// <summary>The built-in configuration with other amounts, and with the rare interruptions made common.</summary>
    public static string Configuration(Random dice, App app)
    {
        var config = JsonNode.Parse(app.Resources.Text("Data/gy_config")!)!;
        if (dice.OneIn(3)) return config.ToJsonString();

        config["hint_coins"] = dice.Pick(5, 25, 60);
        config["star_coins"] = dice.Pick(1, 3);
        config["bonus_coins"] = dice.Pick(1, 7);
        // Each level enters the list on its own one-in-three draw, so the list can be empty.
        config["review_level"] =
            new JsonArray([.. Enumerable.Range(1, LevelData.MaxLevel).Where(_ => dice.OneIn(3)).Select(n => (JsonNode)n)]);
        config["full_ads"]!["time_restrict"] = dice.Pick(0, 300);
        if (dice.OneIn(2)) (config["full_ads"]!["after_level"], config["banner_ads"]!["after_level"]) = (1, 1);
        config["special_offer"]!["popup_in_launch"] =
            JsonNode.Parse("""[{"days": [1,2,3,4,5,6,7], "timespan": [0,24], "prob": 0.5}]""");
        config["special_offer"]!["popup_in_game"] = JsonNode.Parse("""{"coins_less_than": 300, "last_x_levels": [1,2,3,5,8]}""");
        // With two dollar signs, single braces are literal JSON and only double braces insert a
        // value.
        config["Update"]!["Type"] = JsonNode.Parse($$"""[{"RemindTimes": {{dice.Pick(0, 2, 5)}}, "RemindVersion": "10"}]""");
        return config.ToJsonString();
    }

    /// <summary>
    /// Every candidate is drawn before one is picked, so the dice advance equally whichever wins.
    /// Repeating 1 favours newcomers; the last two land within three levels of a chapter's end and
    /// six of the game's.
    /// </summary>
    static int DrawLevel(Random dice, Setup setup)
    {
        // The scout drops the drawn settings and host options, so reading the chapters involves
        // neither the server nor the tampering.
        using var scout = Player.AtHome(setup with { Settings = new(), Host = null });
        var chapters = scout.Chapters;
        var last = chapters[^1].lastLevelAtChapter;
        return dice.Pick(1, 1, dice.Next(2, 6), dice.Next(12, 22), dice.Next(1, last),
            dice.Pick(chapters).lastLevelAtChapter - dice.Next(3), last - dice.Next(6));
    }
}
