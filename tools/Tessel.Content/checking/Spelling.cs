/*
 * Collects the answers and bonus words of a language, asks a reference dictionary which of them it
 * knows and reports the rest. Faults picks the source by language: a word list read from disk for
 * Japanese, and an external program run by Ask for the others. A missing dictionary or program
 * ends in a ContentException, which Checker lists as a fault so that the other rules still run.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Text;

namespace Tessel.Content;

/// <summary>Looks the answers up in the reference dictionaries, which are installed on the system and never shipped.</summary>
static class Spelling
{
    const string Edict = "/usr/share/edict/edict";
    const string Packages = "'./dev content check --spelling' installs the dictionaries; content/README.md names their packages.";

    /// <summary>
    /// Only the codes whose dictionary name cannot be built from code and language stand here. For
    /// the others, a code "fr" with the language FR gives "fr_FR".
    /// </summary>
    static readonly Dictionary<string, string> HunspellNames = new()
    {
        ["en"] = "en_US",
        ["da"] = "da_DK",
        ["pt"] = "pt_BR",
        ["se"] = "sv_SE",
        ["cs"] = "cs_CZ",
        ["no"] = "nb_NO",
    };

    public static IEnumerable<string> Faults(LanguageFolder source)
    {
        // Bonus words are real words too: the tray accepts them as such.
        var words = source.AnswerOf.Keys.Union(source.BonusWords).Except(source.AcceptedSpellings).ToList();
        // Each arm yields the words that are known. German words are asked with a capital, since
        // nouns are only right that way, and the comparison below ignores case to match them
        // again.
        var known = source.Language switch
        {
            LanguageType.JP => EdictReadings(),
            LanguageType.FI => Ask("voikkospell", [], words).Where(line => line is ['C', ..]).Select(line => line[3..]),
            LanguageType.DE => Hunspell(source, words.Select(word => char.ToUpperInvariant(word[0]) + word[1..])),
            _ => Hunspell(source, words),
        };
        foreach (var word in words.Except(known, StringComparer.OrdinalIgnoreCase))
            yield return $"the dictionary does not know the {(source.AnswerOf.ContainsKey(word) ? "answer" : "bonus word")} '{word}'";
    }

    static string[] Hunspell(LanguageFolder source, IEnumerable<string> words)
    {
        var dictionary = HunspellNames.GetValueOrDefault(source.Code, $"{source.Code}_{source.Language}");
        // With -G hunspell prints the correct words only, so its output is the list of known
        // words.
        return Ask("hunspell", ["-i", "utf-8", "-G", "-d", dictionary], words);
    }

    /// <summary>A line is "WORD [READING] /sense/", without the reading where the word is in kana already.</summary>
    static IEnumerable<string> EdictReadings() => File.Exists(Edict)
        ? File.ReadLines(Edict, CodePagesEncodingProvider.Instance.GetEncoding("euc-jp")!)
            .SelectMany(line => line.Split('/')[0].Split(' ', '[', ']')).Select(Kana.ToHiragana)
        : throw new ContentException($"The spelling check needs {Edict}. {Packages}");

    static string[] Ask(string program, string[] arguments, IEnumerable<string> words)
    {
        // A byte order mark would stick to the first word and make it unknown.
        var utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, arguments)
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                StandardInputEncoding = utf8,
                StandardOutputEncoding = utf8,
                Environment = { ["LC_ALL"] = "C.UTF-8" },
            })!;
            // Reading must start before the writing. Otherwise the program could fill its output
            // pipe and stop taking input, and both sides would wait for ever.
            var answer = process.StandardOutput.ReadToEndAsync();
            foreach (var word in words) process.StandardInput.WriteLine(word);
            // The end of the input tells the program to finish; without it WaitForExit would not
            // return.
            process.StandardInput.Close();
            process.WaitForExit();
            return process.ExitCode == 0 ? answer.Result.Split('\n', StringSplitOptions.TrimEntries) : throw Unavailable();
        }
        catch (Exception failure) when (failure is Win32Exception or IOException)
        {
            // Win32Exception means that the program could not be started, IOException that a pipe
            // broke while it ran.
            throw Unavailable();
        }

        ContentException Unavailable() => new(
            $"The spelling check could not run '{string.Join(' ', [program, .. arguments])}'. {Packages}");
    }
}
