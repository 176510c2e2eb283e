namespace Tessel.Content;

/// <summary>How much content a language has, and the bounds that the generator keeps and the checker enforces.</summary>
/// <param name="Levels">How many levels the generator makes.</param>
/// <param name="RestLevels">An answer stays away for this many levels after each use.</param>
public sealed record Quota(int LeastAnswers, int LeastBonusWords, int LeastChapters, int LeastLevels, int Levels, int RestLevels)
{
    public const int MostRows = 10, MostColumns = 12;
    public const int LongestFirstSeries = 4, LongestSeries = 16;
    public const int FirstStarLevel = 5;

    static readonly Quota English = new(3000, 6000, 35, LeastLevels: 2320, Levels: 2320, RestLevels: 100);
    static readonly Quota Other = new(1000, 2000, 10, LeastLevels: 500, Levels: 528, RestLevels: 40);

    public static Quota Of(LanguageFolder source) => source.IsEnglish ? English : Other;
}
