/*
 * Compares the counts of a language's content with its Quota and yields a sentence for each one
 * that falls short.
 */
namespace Tessel.Content;

/// <summary>There is enough of everything.</summary>
static class AmountRules
{
    public static IEnumerable<string> Faults(LanguageFolder source)
    {
        var quota = Quota.Of(source);
        (string What, int Found, int Needed)[] amounts =
        [
            ("answers", source.Answers.Count, quota.LeastAnswers),
            ("bonus words", source.BonusWords.Count, quota.LeastBonusWords),
            ("chapters", source.Names.Count, quota.LeastChapters),
            ("levels", source.Levels.Count, quota.LeastLevels),
            ("levels fit for the daily puzzle", source.Levels.Count(IsFitForDaily), 100),
        ];
        foreach (var (what, found, needed) in amounts)
        {
            if (found < needed) yield return $"too few {what}: {found} of {needed}";
        }
        // English has the same number, 2320, as its least and its most, so it must have exactly
        // that many levels; other languages may exceed theirs.
        if (source.IsEnglish && source.Levels.Count > quota.Levels) yield return $"there are more than {quota.Levels} levels";
    }

    static bool IsFitForDaily(Level level) => level is { Order: > 100, Words.Count: >= 10, Letters.Length: >= 7 };
}
