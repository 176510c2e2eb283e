using System.Text;

namespace Tessel.Content;

/// <summary>The rules of answers, clues, bonus words and meanings.</summary>
static class WordRules
{
    const int LongestClue = 60, LongestMeaning = 140;

    public static IEnumerable<string> Faults(LanguageFolder source) =>
        AnswerFaults(source).Concat(BonusFaults(source)).Concat(source.IsEnglish ? MeaningFaults(source) : []);

    static IEnumerable<string> AnswerFaults(LanguageFolder source)
    {
        foreach (var (word, clue, _) in source.Answers)
        {
            if (FormFault(word, source.Language) is { } fault) yield return $"the answer '{word}' {fault}";
            if (clue.Length > LongestClue) yield return $"the clue of '{word}' is longer than {LongestClue} characters";
            if (clue.AsSpan().ContainsAny("<>|") || !clue.IsNormalized())
                yield return $"the clue of '{word}' holds markup or a detached accent";
            if (Stems.Giveaway(word, clue, source.Language) is { } part) yield return $"the clue of '{word}' gives away '{part}'";
        }
        foreach (var repeat in source.Answers.Repeats(answer => answer.Word)) yield return $"'{repeat.Key}' is an answer twice";
        foreach (var repeat in source.Answers.Repeats(answer => answer.Clue))
            yield return $"{string.Join(" and ", repeat.Select(answer => $"'{answer.Word}'"))} share a clue";
        foreach (var difficulty in Enum.GetValues<Difficulty>().Except(source.Answers.Select(answer => answer.Difficulty)))
            yield return $"no answer is marked {difficulty.ToString().ToLowerInvariant()}";
    }

    static IEnumerable<string> BonusFaults(LanguageFolder source)
    {
        var trays = source.Answers.SelectMany(answer => answer.Word.Distinct(), (answer, letter) => (answer.Word, letter))
            .ToLookup(tray => tray.letter, tray => tray.Word);
        foreach (var word in source.BonusWords)
        {
            if (FormFault(word, source.Language) is { } fault) yield return $"the bonus word '{word}' {fault}";
            else if (!word.Select(letter => trays[letter]).MinBy(Enumerable.Count)!.Any(tray => CanSpell(tray, word)))
                yield return $"the bonus word '{word}' cannot be spelled from the letters of any answer";
        }
        foreach (var repeat in source.BonusWords.Repeats(word => word)) yield return $"'{repeat.Key}' is a bonus word twice";
        foreach (var word in source.AnswerOf.Keys.Except(source.BonusWords))
            yield return $"the answer '{word}' is missing from the bonus words";
    }

    static IEnumerable<string> MeaningFaults(LanguageFolder source)
    {
        foreach (var word in source.BonusWords.Except(source.Meanings.Select(meaning => meaning.Word)))
            yield return $"the bonus word '{word}' has no meaning";
        foreach (var meaning in source.Meanings.Where(meaning => meaning.Text.Length > LongestMeaning))
            yield return $"a meaning of '{meaning.Word}' is longer than {LongestMeaning} characters";
    }

    static string? FormFault(string word, LanguageType language)
    {
        var isJapanese = language == LanguageType.JP;
        var (shortest, longest) = isJapanese ? (2, 7) : (3, 8);
        if (word.Length < shortest || word.Length > longest) return $"does not have {shortest} to {longest} letters";

        if (isJapanese) return word.All(Kana.IsHiragana) ? null : "is not all hiragana";
        return word.All(RoundTrips) && word.IsNormalized(NormalizationForm.FormC)
            ? null
            : "has a character that is not a lower-case letter with a capital of its own";
    }

    static bool RoundTrips(char letter) =>
        char.ToUpperInvariant(letter) is var capital && capital != letter && char.ToLowerInvariant(capital) == letter;

    static bool CanSpell(string tray, string word) =>
        word.All(letter => word.AsSpan().Count(letter) <= tray.AsSpan().Count(letter));
}
