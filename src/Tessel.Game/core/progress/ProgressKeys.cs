namespace Tessel.Game;

/// <summary>The preference keys that depend on the language and the game mode. Saved games rely on every letter.</summary>
public static class ProgressKeys
{
    const string DailyComplete = "_IsDailyComplete";
    const string DailyIndex = "_DailyLevelIndex";
    const string DailyUnmatched = "_daily_unmatched_level_word";
    const string DailyMatched = "_daily_matched_level_word";
    const string DailyBonus = "_daily__bonus_Dictionary_Word";
    const string DailyHintWords = "_daily_save_hint_word";
    const string DailyHintIndexes = "_daily__hint_word_index";

    static readonly string[] Daily =
        [DailyComplete, DailyIndex, DailyUnmatched, DailyMatched, DailyBonus, DailyHintWords, DailyHintIndexes];

    public static string UnlockLevel => PerLanguage("current_unlock_level");
    public static string LastPlayingOrder => PerLanguage("last_playing_order");
    public static string AllLevelsComplete => PerLanguage("IsAllLevelComplete");

    /// <summary>The order of a series' last level whose series reward is still to be collected.</summary>
    public static string UnpaidSeriesReward => PerLanguage("unpaid_series_reward");
    public static string DailyLevelIndex => Language.Code() + DailyIndex;
    public static string UnmatchedWords => ByMode("unmatched_level_word", DailyUnmatched);
    public static string MatchedWords => ByMode("matched_level_word", DailyMatched);
    public static string BonusWords => ByMode("bonus_Dictionary_Word", DailyBonus);
    public static string HintWords => ByMode("save_hint_word", DailyHintWords);
    public static string HintIndexes => ByMode("hint_word_index", DailyHintIndexes);

    /// <summary>Every daily key of every language.</summary>
    public static IEnumerable<string> AllDaily =>
        from language in Enum.GetValues<LanguageType>()
        from key in Daily
        select language.Code() + key;

    static LanguageType Language => LanguageService.Instance.CurrentLanguage;

    public static string IsDailyComplete(LanguageType language) => language.Code() + DailyComplete;

    /// <summary>The key itself in English; in any other language it follows the code and an underscore.</summary>
    public static string PerLanguage(string key) => Language == LanguageType.EN ? key : $"{Language.Code()}_{key}";

    static string ByMode(string normal, string daily) =>
        GameData.curGameMode == GameMode.Daily ? Language.Code() + daily : PerLanguage(normal);
}
