/*
 * Checks the words of a language and the texts that explain them. Faults joins three lazy passes,
 * over the answers, the bonus words and, for English only, the meanings. FormFault serves both
 * answers and bonus words, while Stems and the pattern table judge the clues. The checks are
 * independent, so one word can be reported for several reasons.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Tessel.Content;

/// <summary>The rules of answers, clues, bonus words and meanings.</summary>
static class WordRules
{
    const int LongestClue = 60, LongestMeaning = 140;

    static readonly HashSet<string> PartsOfSpeech = ["n.", "v.", "adj.", "adv.", "prep.", "conj.", "pron.", "det.", "interj.", "num."];

    /// <summary>How each language begins its word for a letter of the alphabet.</summary>
    static readonly Dictionary<LanguageType, string> LetterWords = new()
    {
        [LanguageType.EN] = "letter", [LanguageType.DE] = "buchstab", [LanguageType.FR] = "lettre",
        [LanguageType.ES] = "letra", [LanguageType.IT] = "letter", [LanguageType.NL] = "letter",
        [LanguageType.DA] = "bogstav", [LanguageType.PT] = "letra", [LanguageType.PL] = "liter",
        [LanguageType.SE] = "bokst", [LanguageType.CS] = "písm", [LanguageType.HU] = "betű",
        [LanguageType.JP] = "文字|もじ", [LanguageType.FI] = "kirjai", [LanguageType.NO] = "bokstav",
        [LanguageType.RU] = "букв",
    };

    /// <summary>Clues that tell the form of a word instead of its sense: "a word of five letters", blanks for its letters
    /// ("c_t", "_ _ _") or an anagram. A blank for the whole answer ("Truth or ___") is a fair clue.</summary>
    static readonly Dictionary<LanguageType, Regex> PatternClues = LetterWords.ToDictionary(
        language => language.Key,
        language => new Regex(
            $@"(?:\d|\b(?:two|three|four|five|six|seven|eight))\W{{0,2}}(?:\p{{L}}+\W+)?(?:{language.Value})"
            + @"|anagra|анагра|アナグラム|_ +_|\p{L}_|_\p{L}",
            RegexOptions.IgnoreCase));

    public static IEnumerable<string> Faults(LanguageFolder source) =>
        AnswerFaults(source).Concat(BonusFaults(source)).Concat(source.IsEnglish ? MeaningFaults(source) : []);

    static IEnumerable<string> AnswerFaults(LanguageFolder source)
    {
        foreach (var (word, clue, _) in source.Answers)
        {
            if (FormFault(word, source.Language) is { } fault) yield return $"the answer '{word}' {fault}";
            if (clue.Length > LongestClue) yield return $"the clue of '{word}' is longer than {LongestClue} characters";
            // IsNormalized asks for composed characters: an "é" written as "e" plus a combining
            // accent fails, though it looks the same.
            if (clue.AsSpan().ContainsAny("<>|") || !clue.IsNormalized())
                yield return $"the clue of '{word}' holds markup or a detached accent";
            if (Stems.Giveaway(word, clue, source.Language) is { } part) yield return $"the clue of '{word}' gives away '{part}'";
            // "5 small letters" matches in English, because one word may stand between the number
            // and the word for letter.
            if (PatternClues[source.Language].IsMatch(clue))
                yield return $"the clue of '{word}' tells the letters of the word instead of its sense";
        }
        // Repeats ignores case, so two clues that differ only in their capitals count as shared in
        // the next loop.
        foreach (var repeat in source.Answers.Repeats(answer => answer.Word)) yield return $"'{repeat.Key}' is an answer twice";
        foreach (var repeat in source.Answers.Repeats(answer => answer.Clue))
            yield return $"{string.Join(" and ", repeat.Select(answer => $"'{answer.Word}'"))} share a clue";
        foreach (var difficulty in Enum.GetValues<Difficulty>().Except(source.Answers.Select(answer => answer.Difficulty)))
            yield return $"no answer is marked {difficulty.ToString().ToLowerInvariant()}";
    }

    static IEnumerable<string> BonusFaults(LanguageFolder source)
    {
        // Maps each letter to the answers that contain it. Distinct enters an answer once per
        // letter, however often the letter occurs in it.
        var trays = source.Answers.SelectMany(answer => answer.Word.Distinct(), (answer, letter) => (answer.Word, letter))
            .ToLookup(tray => tray.letter, tray => tray.Word);
        foreach (var word in source.BonusWords)
        {
            // An answer that can spell the word contains all its letters, so searching the
            // shortest of their lists is enough and saves going through every answer. A letter
            // that no answer has gives an empty list, and thus a fault. Only words of proper
            // length get there, so there is always a list to pick.
            if (FormFault(word, source.Language) is { } fault) yield return $"the bonus word '{word}' {fault}";
            else if (!word.Select(letter => trays[letter]).MinBy(Enumerable.Count)!.Any(tray => CanSpell(tray, word)))
                yield return $"the bonus word '{word}' cannot be spelled from the letters of any answer";
        }
        foreach (var repeat in source.BonusWords.Repeats(word => word)) yield return $"'{repeat.Key}' is a bonus word twice";
        // The bonus words must include the answers themselves, not just the additional words.
        foreach (var word in source.AnswerOf.Keys.Except(source.BonusWords))
            yield return $"the answer '{word}' is missing from the bonus words";
    }

    static IEnumerable<string> MeaningFaults(LanguageFolder source)
    {
        // A word may have several meanings; this asks for at least one, and the loops below judge
        // each by itself.
        foreach (var word in source.BonusWords.Except(source.Meanings.Select(meaning => meaning.Word)))
            yield return $"the bonus word '{word}' has no meaning";
        foreach (var meaning in source.Meanings.Where(meaning => meaning.Text.Length > LongestMeaning))
            yield return $"a meaning of '{meaning.Word}' is longer than {LongestMeaning} characters";
        foreach (var meaning in source.Meanings.Where(meaning => !PartsOfSpeech.Contains(meaning.PartOfSpeech)))
            yield return $"a meaning of '{meaning.Word}' has the unknown part of speech '{meaning.PartOfSpeech}'";
    }

    /// <summary>
    /// Returns null for a well-formed word, or else the end of a sentence that the caller begins
    /// with the word. The length is tested first, which also rejects an empty word before All could
    /// accept it.
    /// </summary>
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

    /// <summary>
    /// Digits and hyphens fail because they have no capital, and capitals because they are their
    /// own. "ß" has no single capital here, and "ς" comes back from "Σ" as "σ", so both fail too.
    /// </summary>
    static bool RoundTrips(char letter) =>
        char.ToUpperInvariant(letter) is var capital && capital != letter && char.ToLowerInvariant(capital) == letter;

    /// <summary>
    /// Repeated letters must be there as often as the word needs them: "brook" can spell "book",
    /// but "broke" has only one "o".
    /// </summary>
    static bool CanSpell(string tray, string word) =>
        word.All(letter => word.AsSpan().Count(letter) <= tray.AsSpan().Count(letter));
}
