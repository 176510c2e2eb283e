/*
 * Reads word meanings in two passes. The first splits each line into senses, either written out
 * after a part of speech or given as a form of another word. The second looks up the base of each
 * such form among the written senses and copies its part of speech and text. The base may
 * therefore stand anywhere in the file, but it needs a written sense of its own, as one form is
 * not followed through another.
 */
using System.Text.RegularExpressions;

namespace Tessel.Content;

/// <summary>One meaning of an English word.</summary>
public sealed partial record Meaning(string Word, string PartOfSpeech, string Text)
{
    /// <summary>
    /// Malformed puts quotes around this, so the inner pair closes the first example and opens the
    /// second.
    /// </summary>
    const string Form = "cat: n. meaning | v. meaning' or 'cats = plural of cat";

    [GeneratedRegex(@"^(?<word>\p{L}+) *[:=](?<senses>.+)$")]
    private static partial Regex Entry { get; }

    /// <summary>
    /// The first alternative wins, so 'n. plural of cat' is a written noun, not a form of cat.
    /// </summary>
    [GeneratedRegex(@"^(?:(?<part>[a-z]+\.) (?<text>.+)|(?<form>.+) of (?<base>\p{L}+))$")]
    private static partial Regex Sense { get; }

    /// <summary>Reads meanings.txt, and completes each inflected form with the matching meaning of its base.</summary>
    public static List<Meaning> ReadAll(string path)
    {
        var senses = SourceLine.NonBlank(path).SelectMany(Senses).ToList();
        var written = senses.Where(sense => sense.Parts["part"].Success).ToLookup(sense => sense.Word, Written);
        return [.. senses.Select(sense => sense.Parts["part"].Success ? Written(sense) : Derived(sense, written))];
    }

    static IEnumerable<ParsedSense> Senses(SourceLine line)
    {
        if (Entry.Match(line.Text) is not { Success: true, Groups: var entry }) throw line.Malformed(Form);

        return from text in entry["senses"].Value.Split('|', StringSplitOptions.TrimEntries)
               let sense = Sense.Match(text)
               select sense.Success ? new ParsedSense(line, entry["word"].Value, sense.Groups) : throw line.Malformed(Form);
    }

    static Meaning Written(ParsedSense sense) => new(sense.Word, sense.Parts["part"].Value, sense.Parts["text"].Value);

    static Meaning Derived(ParsedSense sense, ILookup<string, Meaning> written)
    {
        var (form, root) = (sense.Parts["form"].Value, sense.Parts["base"].Value);
        // 'plural of cat' looks for a noun and 'comparative of big' for an adjective; any other
        // form, such as 'past tense of run', looks for a verb.
        var part = form.Contains("plural") ? "n." : form.Contains("comparative") || form.Contains("superlative") ? "adj." : "v.";
        // A base without that part of speech lends its first written meaning instead. The lookup
        // gives an empty sequence for an unknown word, so that case reaches the fault.
        var source = written[root].FirstOrDefault(meaning => meaning.PartOfSpeech == part)
            ?? written[root].FirstOrDefault()
            ?? throw sense.Line.Fault($"'{root}' has no meaning of its own");
        return new(sense.Word, source.PartOfSpeech, $"{form} of {root}: {source.Text}");
    }

    sealed record ParsedSense(SourceLine Line, string Word, GroupCollection Parts);
}
