/*
 * Checks how the levels follow one another, in three passes that Faults joins into one lazy
 * sequence. LevelFaults looks at a level and the few before it, EarlyReturns remembers where each
 * word was last used, and OverallFaults compares long stretches. The code relies on the levels
 * being sorted and numbered from 1 without gaps, because it turns Order into a list index.
 */
namespace Tessel.Content;

/// <summary>The levels suit the tutorials, grow gently, change their pace and do not repeat themselves.</summary>
static class CurveRules
{
    const int LongestEarlyWord = 5, LongestEvenPace = 3;

    public static IEnumerable<string> Faults(LanguageFolder source) =>
        source.Levels.SelectMany(level => LevelFaults(source, level), (level, fault) => $"level {level.Order}: {fault}")
            .Concat(EarlyReturns(source)).Concat(OverallFaults(source));

    static IEnumerable<string> LevelFaults(LanguageFolder source, Level level)
    {
        // The arms are tried from the top, so each begins where the one before it ends: level 50
        // fails "< 50" and gets 5 to 7 words.
        var (least, most) = level.Order switch
        {
            1 => (2, 3),
            2 => (3, 4),
            <= 10 => (2, 4),
            < 50 => (3, 7),
            <= 100 => (5, 7),
            _ => (6, 12),
        };
        var count = level.Words.Count;
        if (count < least || count > most) yield return $"it has {count} words instead of {least} to {most}";
        // Level 4 is the first with three levels before it, and reads indices 0 to 2. The order
        // test must come first, since GetRange throws on a negative index.
        if (level.Order > LongestEvenPace
            && source.Levels.GetRange(level.Order - 1 - LongestEvenPace, LongestEvenPace).All(last => last.Words.Count == count))
            yield return $"it has as many words as each of the {LongestEvenPace} before it";
        if (level is { Order: < Quota.FirstStarLevel, Star: { } star })
            yield return $"the star word '{star.Word}' comes too early";

        foreach (var word in level.Order <= 10 ? level.Words : [])
        {
            if (word.Word.Length > LongestEarlyWord || !IsEasy(source, word)) yield return $"'{word.Word}' is not short and easy";
        }

        // What follows holds for level 1 alone, and only if it has two words to look at.
        if (level is not { Order: 1, Words: [var first, var second, ..] }) yield break;
        if (!first.Crosses(second)) yield return $"the tutorial needs '{first.Word}' and '{second.Word}' to cross";
        foreach (var word in new[] { first.Word, second.Word }.Where(word => word.Length != 3 || word.Distinct().Count() != 3))
            yield return $"the tutorial needs three different letters, not '{word}'";
    }

    static IEnumerable<string> EarlyReturns(LanguageFolder source)
    {
        var lastLevel = new Dictionary<string, int>();
        foreach (var level in source.Levels)
        {
            // Distinct keeps a word that stands twice in one level from counting as a return after
            // zero levels; GridRules reports that case.
            foreach (var word in level.Words.Select(word => word.Word).Distinct())
            {
                // With a rest of 100, a word of level 5 may return in level 106 but not in 105.
                if (lastLevel.TryGetValue(word, out var last) && level.Order - last <= Quota.Of(source).RestLevels)
                    yield return $"level {level.Order}: '{word}' returns too soon after level {last}";
                lastLevel[word] = level.Order;
            }
        }
    }

    static IEnumerable<string> OverallFaults(LanguageFolder source)
    {
        // The stretches are levels 5 to 44, 45 to 84 and so on. A shorter remainder at the end is
        // left out, as its count would mean little.
        foreach (var stretch in source.Levels.Skip(Quota.FirstStarLevel - 1).Chunk(40).Where(stretch => stretch.Length == 40))
        {
            if (stretch.Count(level => level.Star is not null) is (< 8 or > 13) and var stars)
                yield return $"levels {stretch[0].Order} to {stretch[^1].Order} have {stars} star words, not about one in four";
        }
        if (source.Levels.Count > 100 && EasyShare(source.Levels.Skip(100)) >= EasyShare(source.Levels.Take(100)))
            yield return "the words get no harder after level 100";

        double EasyShare(IEnumerable<Level> levels) =>
            levels.SelectMany(level => level.Words).Average(word => IsEasy(source, word) ? 1 : 0);
    }

    /// <summary>
    /// A word without an answer entry counts as easy here; GridRules reports it as having no clue.
    /// </summary>
    static bool IsEasy(LanguageFolder source, PlacedWord word) =>
        source.AnswerOf.GetValueOrDefault(word.Word)?.Difficulty is null or Difficulty.Easy;
}
