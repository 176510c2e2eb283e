/*
 * Converts section files of the older layout into one level file and reads that file back to check
 * it. WriteSection or a copied sample supplies the input, Convert runs the tool on the temporary
 * project, and Levels parses the output. The failing cases check the message and also what is on
 * disk afterwards, since a refused conversion must neither replace nor leave behind an output.
 */
using System.Text.Json;
using Tessel.Content;
using Tessel.Game;

namespace Tessel.Tests;

public sealed class LevelConVertToolTests : IDisposable
{
    readonly SampleContent content = new();

    string Output => Path.Combine(content.Project, LevelConVertTool.Output);

    public void Dispose() => content.Dispose();

    [Fact]
    public void Levels_are_numbered_on_across_the_files()
    {
        // Written out of order on purpose: by number section 2 comes before 10, while by file name
        // it would come after. The empty section 3 adds no level and does not stop the run, and
        // OWL from section 30 is not among the expected levels.
        WriteSection(10, "0|0|DOG|It barks|h");
        WriteSection(2, "0|0|TAT|Rubbish|H#0|2|TUB|Bath|V", "1|0|SUN|Day star|H");
        WriteSection(30, "0|0|OWL|Night bird|H");
        content.Write("OrginLevel/section_3.json", "");

        Convert();

        var levels = Levels(Output);
        // The letters are those of the words in order, each kept once: TAT and TUB give T, A, U,
        // B. The orders count on from 1 although each level in the files carries a 9.
        Assert.Equal([(1, "TAUB"), (2, "SUN"), (3, "DOG")], levels.Select(level => (level.order, level.words)));
        Assert.Equal((3, 4), (levels[0].rowLength, levels[0].columnLength));
        // A word reads row|column|answer|clue|direction, with # between words. An upper-case H
        // gives direction 0; V gives 1, and so does the lower-case h of DOG.
        Assert.Equal(
            [("TAT", 0, 0, 0, "Rubbish"), ("TUB", 0, 2, 1, "Bath"), ("SUN", 1, 0, 0, "Day star"), ("DOG", 0, 0, 1, "It barks")],
            levels.SelectMany(level => level.PuzzleItems)
                .Select(word => (word.puzzle, word.row, word.column, (int)word.direction, word.wordclue)));
    }

    /// <summary>The sample that the README converts, by the same command, in a project of its own.</summary>
    [Fact]
    public void The_sample_of_the_older_layout_converts_into_three_levels()
    {
        using var project = new TempFolder();
        var sample = Path.Combine(Checkout.Folder, "tools/Tessel.Content/converting/sample/content/OrginLevel");
        Directory.CreateDirectory(project["content/OrginLevel"]);
        foreach (var file in Directory.GetFiles(sample)) File.Copy(file, project[$"content/OrginLevel/{Path.GetFileName(file)}"]);

        LevelConVertTool.Convert(project["content"], project.Path);

        var levels = Levels(project[LevelConVertTool.Output]);
        Assert.Equal([(1, "CATUB"), (2, "DOGEMHA"), (3, "SUNET")], levels.Select(level => (level.order, level.words)));
        Assert.Equal(("HAM", 2, 0, 0, "Cured pork"), levels[1].PuzzleItems
            .Select(word => (word.puzzle, word.row, word.column, (int)word.direction, word.wordclue)).Last());
    }

    [Fact]
    public void An_earlier_output_is_never_overwritten()
    {
        WriteSection(1, "0|0|DOG|It barks|H");
        Convert();
        WriteSection(1, "0|0|CAT|It purrs|H");

        Assert.Equal("Level exists. Please delete it before exporting", Assert.Throws<ContentException>(Convert).Message);
        Assert.Contains("DOG", File.ReadAllText(Output));
    }

    [Fact]
    public void A_malformed_word_is_reported_and_nothing_is_written()
    {
        WriteSection(1, "0|x|DOG|It barks|H");

        // The message has to quote the faulty word, so that its place in the input can be found.
        Assert.Contains("0|x|DOG", Assert.Throws<ContentException>(Convert).Message);
        Assert.False(File.Exists(Output));
    }

    void Convert() => LevelConVertTool.Convert(content.Folder, content.Project);

    /// <summary>
    /// IncludeFields is needed because the serializer passes over public fields by default, which
    /// would leave the beans unfilled without any error.
    /// </summary>
    static List<WordLevel> Levels(string output) =>
        JsonSerializer.Deserialize<LevelFileBean>(File.ReadAllText(output), new JsonSerializerOptions { IncludeFields = true })!.LevelItems;

    /// <summary>Each level gets a set of its own, and the section is there twice, since only the first may be read.</summary>
    void WriteSection(int number, params string[] levels)
    {
        var section = new { s = 1, Sets = levels.Select(w => new { t = 0, Levels = new[] { new { l = 9, r = 3, c = 4, w } } }) };
        var file = new { Sections = new[] { section, section } };
        content.Write($"OrginLevel/section_{number}.json", JsonSerializer.Serialize(file));
    }
}
