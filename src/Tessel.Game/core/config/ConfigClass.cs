using System.Text.Json.Serialization;

namespace Tessel.Game;

/// <summary>The configuration document. Here and in its parts the field names are the keys.</summary>
public sealed class ConfigClass
{
    const int MostCoins = 1_000_000, MostDays = 36_500;

    /// <summary>Far more than any notice needs; the notice is cut to its box besides.</summary>
    const int MostLetters = 1000;

    [JsonRequired] public float init_coins;
    [JsonRequired] public float hint_coins;

    /// <summary>For each bonus word.</summary>
    [JsonRequired] public float bonus_coins;

    /// <summary>For each letter of a star word.</summary>
    [JsonRequired] public float star_coins;
    [JsonRequired] public float video_reward_coins;

    /// <summary>For finishing a series.</summary>
    [JsonRequired] public float chapter_reward_coins;

    /// <summary>The points for each step of a combo; the last holds for all later steps.</summary>
    [JsonRequired] public List<int> brilliance_number = [];

    /// <summary>The levels after which the rate dialog is offered.</summary>
    [JsonRequired] public List<int> review_level = [];
    [JsonRequired] public List<DailyRewardItem> daily_reward = [];
    [JsonRequired] public FullAdsConfig full_ads = new();
    [JsonRequired] public BannerAdsConfig banner_ads = new();
    [JsonRequired] public List<NotificationItem> notification = [];
    [JsonRequired] public SpecialOffer special_offer = new();
    [JsonRequired] public UpdateBean Update = new();

    /// <summary>Null unless the text parses and holds every section that the game reads, with numbers it can use.</summary>
    public static ConfigClass? Parse(string text) =>
        JsonRecords.TryRead<ConfigClass>(text) is { } config && config.HasWholeLists() && config.HasSaneNumbers() &&
        config.HasSaneTexts()
            ? config
            : null;

    // The mapper refuses a null section, but not a null inside a list.
    bool HasWholeLists() =>
        daily_reward.Concat<object>(notification).Concat(Update.Type).All(item => item is not null) &&
        special_offer.popup_in_launch.All(offer => offer is { timespan.Count: >= 2 });

    // An endless or negative amount would spoil the saved balance or brilliance for good, and a reminder needs a date
    // that exists.
    bool HasSaneNumbers() =>
        new[] { init_coins, hint_coins, bonus_coins, star_coins, video_reward_coins, chapter_reward_coins }
            .Concat(daily_reward.Select(prize => (float)prize.count)).Concat(brilliance_number.Select(points => (float)points))
            .All(amount => amount is >= 0 and <= MostCoins) &&
        notification.All(reminder => reminder.after_day is >= -MostDays and <= MostDays);

    // A text of a megabyte would take seconds to lay out, and cover the screen.
    bool HasSaneTexts() =>
        new[] { Update.Popup.Title, Update.Popup.Content, Update.Popup.Button }.SelectMany(texts => texts.All)
            .Concat(daily_reward.Select(prize => prize.type)).Concat(notification.Select(reminder => reminder.content))
            .Concat(Update.Type.Select(entry => entry.RemindVersion)).Append(Update.NewAppID)
            .All(text => (text?.Length ?? 0) <= MostLetters);
}
