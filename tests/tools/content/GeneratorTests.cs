/*
 * Runs the level generator on a throwaway content folder, to check that equal input gives equal
 * levels and that a failed run leaves the stored levels alone.
 */
using Tessel.Content;
using Tessel.Game;

namespace Tessel.Tests;

public sealed class GeneratorTests : IDisposable
{
    readonly SampleContent content = new();

    public void Dispose() => content.Dispose();

    [Theory]
    [InlineData(LanguageType.EN)]
    [InlineData(LanguageType.DE)]
    public void The_same_words_always_give_the_same_sound_levels(LanguageType language)
    {
        content.Write($"{language.Code()}/clues.txt", MadeUpClues());
        var path = content[language].LevelsPath;

        // The indexer makes a new LanguageFolder at each call, so the second round shares no
        // folder object with the first.
        LevelFile.Write(path, [Generator.Levels(content[language], 140)]);
        var first = File.ReadAllText(path);
        LevelFile.Write(path, [Generator.Levels(content[language], 140)]);

        Assert.Equal(first, File.ReadAllText(path));
        Assert.Equal(140, content[language].Levels.Count);
        Assert.DoesNotContain(Checker.Faults(content[language], content[LanguageType.EN]), fault => fault.Contains(": level"));
    }

    [Fact]
    public void Too_few_words_are_reported_and_the_old_levels_are_kept()
    {
        // Asks for 48 series while the sample has just 17 clue words to fill them with.
        content.Write("de/names.txt", "Dawn: " + string.Join(", ", Enumerable.Range(1, 48)));

        var failure = Assert.Throws<ContentException>(() => Generator.Generate(content[LanguageType.DE]));

        Assert.Contains("too few fitting answers", failure.Message);
        Assert.Equal(6, content[LanguageType.DE].Levels.Count);
    }

    static string MadeUpClues()
    {
        var random = new Random(1);
        // The fixed seed makes the words the same in each run. Distinct may leave fewer than 2100,
        // so the last section of 700 can come out shorter.
        var words = Enumerable.Range(0, 2100).Select(_ => random.GetString("aaeeiioubdgklmnprst", random.Next(3, 9))).Distinct();
        return string.Concat(words.Chunk(700).Zip(Enum.GetValues<Difficulty>(),
            (section, difficulty) => $"[{difficulty}]\n" + string.Concat(section.Select(word => $"{word}: ?\n"))));
    }
}
