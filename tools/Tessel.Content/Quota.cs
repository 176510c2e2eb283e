namespace Tessel.Content;

/// <summary>How much content a language has, and the bounds that the generator keeps and the checker enforces.</summary>
public sealed record Quota(int Answers, int BonusWords, int Levels, int LeastLevels, int Chapters, int RestLevels)
{
    public const int MostRows = 10, MostColumns = 12;
    public const int FirstStarLevel = 5;

    /// <summary>The game draws its daily puzzle from the later levels with this many words and letters.</summary>
    public const int DailyAfterLevel = 100, DailyWords = 10, DailyLetters = 7;

    static readonly Quota English = new(3000, 2000, Levels: 2320, LeastLevels: 2320, Chapters: 35, RestLevels: 100);
    static readonly Quota Other = new(1000, 2000, Levels: 528, LeastLevels: 500, Chapters: 10, RestLevels: 40);

    public static Quota Of(LanguageFolder source) => source.IsEnglish ? English : Other;
}
