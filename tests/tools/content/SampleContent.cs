/*
 * Builds a small content folder in a temporary project, for tests that generate, convert, check or
 * pack. The constructor writes the files for both languages, and tests then replace them with
 * Write or alter them with Edit. The indexer hands out a new LanguageFolder each time, so a test
 * should ask again after a change. Disposing it disposes the temporary folder beneath.
 */
using Tessel.Content;
using Tessel.Game;

namespace Tessel.Tests;

/// <summary>A tiny content folder, sound but for its size: six levels in English, and much the same as German.</summary>
sealed class SampleContent : IDisposable
{
    /// <summary>
    /// No blank line may stand in here, as the constructor looks at the first character of each
    /// line to leave out the headings.
    /// </summary>
    const string Clues = """
        [easy]
        cat: It purrs
        tub: Bath
        dog: It barks
        gem: Ruby, say
        map: Atlas page
        sun: Day star
        net: Fisher's mesh
        pig: It oinks
        ink: Pen filler
        hen: Egg layer
        egg: Omelette need
        owl: Night bird
        fox: Sly hunter
        oak: Acorn tree
        key: Lock and ___
        [medium]
        bake: Make bread
        [hard]
        gift: Présent, in a way
        """;

    /// <summary>
    /// Each word has its row and column, then a for across or d for down; a star marks the special
    /// word of its level.
    /// </summary>
    const string Levels = """
        1: cat 0,0 a | tub 0,2 d
        2: dog 0,0 a | gem 0,2 d | map 2,2 a

        3: sun 0,0 a | net 0,2 d
        4: pig 0,0 a | ink 0,1 d | key 2,1 a

        5: hen 0,0 a | egg 0,1 d | *owl 4,0 a
        6: fox 0,0 a | oak 0,1 d
        """;

    readonly TempFolder project = new();

    public SampleContent()
    {
        var words = Clues.Split('\n').Where(line => line[0] != '[').Select(line => line.Split(':')[0]).ToList();
        Write("config.json", """{ "init_coins": 7 }""");
        foreach (var code in new[] { "en", "de" })
        {
            Write($"{code}/clues.txt", Clues);
            Write($"{code}/levels.txt", Levels);
            Write($"{code}/bonus.txt", string.Join('\n', words.Append("act").Append("but")));
            Write($"{code}/names.txt", "Dawn: RISE, GROW, GLÜHEN");
            Write($"{code}/texts/home.txt", "# The home screen\nPLAY = Play\nLevel = Level {0}\\na = b");
        }
        // German level 5 loses owl and stars egg instead, so that the two languages can be told
        // apart in results.
        Edit("de/levels.txt", "egg 0,1 d | *owl 4,0 a", "*egg 0,1 d");
        // Cat is skipped because its fuller entry follows below, and would otherwise be there
        // twice.
        Write("en/meanings.txt", string.Concat(words.Skip(1).Select(word => $"{word}: n. a thing\n")) + """
            cat: v. to hoist an anchor | n. a small pet | n. a lion or tiger
            cats = plural of cat
            act: v. to do something
            but: conj. yet
            """);
    }

    public string Project => project.Path;
    public string Folder => Path.Combine(Project, "content");

    public LanguageFolder this[LanguageType language] => new(Folder, language);

    public void Write(string file, string text)
    {
        var path = Path.Combine(Folder, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    public void Edit(string file, string before, string after)
    {
        var text = File.ReadAllText(Path.Combine(Folder, file));
        // Without this check, an edit whose text no longer occurs in the sample would change
        // nothing, and its test would run on unaltered content.
        Assert.Contains(before, text);
        Write(file, text.Replace(before, after));
    }

    public void Dispose() => project.Dispose();
}
