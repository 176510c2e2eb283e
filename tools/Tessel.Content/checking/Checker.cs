namespace Tessel.Content;

/// <summary>Holds the content to every rule that a program can. Each fault names its language, and its level and word.</summary>
public static class Checker
{
    /// <summary>All faults of a language. The spelling needs the reference dictionaries.</summary>
    public static List<string> Faults(LanguageFolder source, LanguageFolder english, bool spelling = false)
    {
        Func<LanguageFolder, IEnumerable<string>>[] rules =
        [
            AmountRules.Faults, WordRules.Faults, GridRules.Faults, CurveRules.Faults, ChapterRules.Faults,
            language => TextRules.Faults(language, english), language => spelling ? Spelling.Faults(language) : [],
        ];
        var faults = new List<string>();
        foreach (var rule in rules)
        {
            try
            {
                faults.AddRange(rule(source).Select(fault => $"{source.Code}: {fault}."));
            }
            catch (ContentException unreadable)
            {
                faults.Add(unreadable.Message);
            }
        }
        return [.. faults.Distinct()];
    }

    /// <summary>The keys that more than one item has.</summary>
    internal static IEnumerable<IGrouping<string, T>> Repeats<T>(this IEnumerable<T> items, Func<T, string> key) =>
        items.GroupBy(key, StringComparer.OrdinalIgnoreCase).Where(group => group.Count() > 1);
}
