/*
 * Compares the screen texts of a language with the English ones, file by file. Faults groups both
 * sides by file name, reports files that only one side has, and passes each shared pair to
 * Differences for its keys and placeholders.
 */
using System.Text.RegularExpressions;

namespace Tessel.Content;

/// <summary>Every language has the screen texts of English: the same files, keys and placeholders.</summary>
static partial class TextRules
{
    /// <summary>
    /// An unclosed "{0" or a single "}" matches as well, so a broken placeholder differs from the
    /// "{0}" of English and is reported.
    /// </summary>
    [GeneratedRegex(@"\{[^{}]*\}?|\}")]
    private static partial Regex Placeholder { get; }

    public static IEnumerable<string> Faults(LanguageFolder source, LanguageFolder english)
    {
        // Keys are compared exactly, and across files, because the game merges them into one table.
        foreach (var repeat in source.Texts.GroupBy(text => text.Key).Where(texts => texts.Count() > 1))
            yield return $"the key '{repeat.Key}' is there twice, in {string.Join(" and ", repeat.Select(FileOf))}";

        var (files, englishFiles) = (source.Texts.ToLookup(FileOf), english.Texts.ToLookup(FileOf));
        foreach (var file in files.Where(file => !englishFiles.Contains(file.Key))) yield return $"English has no {file.Key}";
        foreach (var model in englishFiles)
        {
            foreach (var fault in files.Contains(model.Key) ? Differences(files[model.Key], model) : ["is missing"])
                yield return $"{model.Key} {fault}";
        }
    }

    static IEnumerable<string> Differences(IEnumerable<ScreenText> file, IEnumerable<ScreenText> model)
    {
        foreach (var key in Keys(model).Except(Keys(file))) yield return $"lacks the key '{key}'";
        foreach (var key in Keys(file).Except(Keys(model))) yield return $"has the key '{key}', which English lacks";
        // The join pairs only the keys that both sides have; the two loops above have reported the
        // others.
        foreach (var (text, original) in file.Join(model, text => text.Key, text => text.Key, ValueTuple.Create))
        {
            // Sets ignore order and repetition, so a translation may turn "{0} of {1}" into "{1}:
            // {0}".
            if (!Placeholders(text).SetEquals(Placeholders(original)))
                yield return $"has other placeholders in '{text.Key}' than English";
        }
    }

    static string FileOf(ScreenText text) => $"texts/{text.File}.txt";

    static IEnumerable<string> Keys(IEnumerable<ScreenText> texts) => texts.Select(text => text.Key);

    static HashSet<string> Placeholders(ScreenText text) => [.. Placeholder.Matches(text.Text).Select(match => match.Value)];
}
