using System.Text.Json.Nodes;

namespace Tessel.Headless;

/// <summary>The circumstances in which a <see cref="Player"/> first starts the game.</summary>
public sealed record Setup
{
    public LanguageType Language { get; init; } = LanguageType.EN;
    public GameSettings Settings { get; init; } = new();
    public DateTime Now { get; init; } = new(2026, 5, 13, 10, 0, 0);
    public int Seed { get; init; } = 1;

    /// <summary>Off, work on other threads runs beside the frames, as in the window, and a run need not repeat.</summary>
    public bool Repeatable { get; init; } = true;

    /// <summary>Writes what earlier play left in the preferences.</summary>
    public Action<PreferenceStore>? Saved { get; init; }

    /// <summary>Last changes to what the host hands the game: other resources, a stand-in network.</summary>
    public Func<AppOptions, AppOptions>? Host { get; init; }

    /// <summary>This setup with more saved on top.</summary>
    public Setup With(Action<PreferenceStore> more) => this with { Saved = Saved + more };

    /// <summary>A player who has reached a level in this setup's language, and has had the gift of this setup's day.</summary>
    public Setup AtLevel(int level) => With(saved =>
    {
        var prefix = Language == LanguageType.EN ? "" : Language.Code() + "_";
        saved.SetInt(prefix + "current_unlock_level", level);
        saved.SetInt(prefix + "last_playing_order", level);
        saved.SetInt("play_before", 0);
        saved.SetString("another_day", $"{Now.Year}{Now.Month}{Now.Day}");
    });

    /// <summary>A player whom no one-time guide will interrupt, but for those whose flags are named.</summary>
    public Setup WithTutorialsSeen(params string[] except) => With(saved =>
    {
        string[] flags =
        [
            GuideViewController.FirstLevelKey, GuideViewController.ExChangeGuideKey_1, GuideViewController.ThirdLevelKey,
            GuideViewController.BonusWordKey, GuideViewController.InterstitialKey, GuideViewController.SeriesKey,
        ];
        foreach (var flag in flags.Except(except)) saved.SetInt(flag, 1);
    });

    /// <summary>A game that once fetched a configuration: the built-in one with some changes.</summary>
    public Setup WithConfig(Action<JsonNode> change) => this with
    {
        Host = options =>
        {
            options = Host?.Invoke(options) ?? options;
            var config = JsonNode.Parse(new ResourceFolder(options.ResourceFolder).Text("Data/gy_config")!)!;
            change(config);
            File.WriteAllText(Path.Combine(options.DataFolder, "gy_config_online.json"), config.ToJsonString());
            return options;
        },
    };

    /// <summary>Version 1.0, whose players the configuration reminds so many times to update.</summary>
    /// <param name="message">The notice's English text, in place of the built-in one.</param>
    public Setup WithUpdateReminders(int times, string newAppId = "com.quizmo.tessel", string? message = null) =>
        WithConfig(config =>
        {
            config["Update"]!["Type"] = new JsonArray(new JsonObject { ["RemindTimes"] = times, ["RemindVersion"] = "10" });
            config["Update"]!["NewAppID"] = newAppId;
            if (message is not null) config["Update"]!["Popup"]!["Content"]!["US"] = message;
        });

    public Setup WithCoins(float coins) => With(saved => saved.SetFloat(GameData.playerCointKey, coins));
}
