/*
 * Decides whether a clue betrays its answer, for WordRules. Giveaway first looks for the answer
 * itself anywhere in the clue, then cuts known endings off the answer and looks for clue words
 * that grow from one of the stems left.
 */
using System.Text.RegularExpressions;

namespace Tessel.Content;

/// <summary>Finds an answer, or a word of its family, in its own clue. content/README.md tells the rule.</summary>
static partial class Stems
{
    /// <summary>A shorter stem begins too many unrelated words to count by itself.</summary>
    const int TellingStem = 5, ShortestStem = 3;

    static readonly Dictionary<LanguageType, string[]> Endings = new Dictionary<LanguageType, string>
    {
        [LanguageType.EN] = "e y s es ed er ers ing ies ied ly ful",
        [LanguageType.DE] = "e en n t er es ig ung lich",
        [LanguageType.FR] = "e es s er ir re é ée ez ant eur",
        [LanguageType.ES] = "a o e as os es ar er ir ado ada ido",
        [LanguageType.IT] = "a o e i are ere ire ato ata",
        [LanguageType.NL] = "e en t s er ig ing je",
        [LanguageType.DA] = "e en et er ne ede ig",
        [LanguageType.PT] = "a o e as os es ar er ir ado ada ido",
        [LanguageType.PL] = "a o e y i u ą ę ać eć ić yć ek ka",
        [LanguageType.SE] = "a e en et ar er or an ig",
        [LanguageType.CS] = "a o e y i u ý á é í at et it ět ek ka",
        [LanguageType.HU] = "ik ni ás és ó ő os es ös ok ek",
        [LanguageType.JP] = "",
        [LanguageType.FI] = "a ä i e n en in aa ää ta tä da dä nen",
        [LanguageType.NO] = "e en et er a ene ig",
        [LanguageType.RU] = "а о е ы и у я ь ый ий ой ая ать ять еть ить ом ок ка",
    }.ToDictionary(language => language.Key, language => language.Value.Split(' '));

    [GeneratedRegex(@"\p{L}+")]
    private static partial Regex Word { get; }

    /// <summary>The part of the clue that gives the answer away, or null.</summary>
    public static string? Giveaway(string answer, string clue, LanguageType language)
    {
        // Answers are lower-case or hiragana, so the clue is brought to the same form before the
        // exact comparisons.
        clue = Kana.ToHiragana(clue.ToLowerInvariant());
        if (clue.Contains(answer)) return answer;

        var endings = Endings[language];
        // Several endings can fit one answer: "flies" gives "flie" and "fli", while "fl" is too
        // short to keep.
        var stems = endings.Where(ending => answer.EndsWith(ending, StringComparison.Ordinal))
            .Select(ending => answer[..^ending.Length]).Where(stem => stem.Length >= ShortestStem).ToList();
        return Word.Matches(clue).Select(match => match.Value).FirstOrDefault(word => stems.Exists(stem => Grows(stem, word)));

        // A stem of five letters, as "teach" from "teacher", counts at the start of any word. A
        // shorter one needs a known ending after it: "bak" from "baker" finds "baking" but not
        // "bakground". Standing alone, a stem counts from four letters on.
        bool Grows(string stem, string word) => word.StartsWith(stem, StringComparison.Ordinal)
            && (stem.Length >= TellingStem
                || (word == stem ? stem.Length > ShortestStem : endings.Contains(word[stem.Length..])));
    }
}
