/*
 * Packs the sample content and reads the result back, mostly through the game's own reader, to
 * check what the game will find. A test may first change the sample through Edit; its first call
 * of Packed then runs the packer, and Entry and Json read single archives or plain files from that
 * output. Later calls in the same test reuse the output, so an edit made after the first one has
 * no effect. xUnit creates the class anew for each test, so no two tests share a folder.
 */
using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;
using Tessel.Content;
using Tessel.Game;

namespace Tessel.Tests;

public sealed class PackerTests : IDisposable
{
    readonly SampleContent content = new();

    public void Dispose() => content.Dispose();

    [Fact]
    public void Levels_and_chapters_come_back_through_the_games_reader()
    {
        var levels = JsonSerializer.Deserialize<LevelFileBean>(
            Entry(ContentArchive.Levels, LanguageType.EN)!, new JsonSerializerOptions { IncludeFields = true })!.LevelItems;

        Assert.Equal([1, 2, 3, 4, 5, 6], levels.Select(level => level.order));
        Assert.Equal(["", "", "", "", "OWL", ""], levels.Select(level => level.specialWord));
        // Level 2 of the sample is dog 0,0 across, gem 0,2 down and map 2,2 across. Gem reaches
        // row 2 and map reaches column 4, hence 3 rows and 5 columns; the letters are D, O, G,
        // then E and M, then A and P.
        var (level, word) = (levels[1], levels[1].PuzzleItems[1]);
        Assert.Equal(("RISE", "DOGEMAP", 3, 5), (level.wordSeriesName, level.words, level.rowLength, level.columnLength));
        Assert.Equal(("GEM", 0, 2, "Ruby, say"), (word.puzzle, word.row, word.column, word.wordclue));
        Assert.Equal(PuzzleDirection.Vertical, word.direction);

        var chapter = Assert.Single(JsonNode.Parse(Entry(ContentArchive.Chapters, LanguageType.DE)!)!.AsArray())!;
        Assert.Equal("Dawn", (string?)chapter["package_name"]);
        // Three names share the six levels, so the third chapter has 2.
        AssertJson(
            """{ "digit_color": "0c0406", "levels": 2, "name": "GLÜHEN", "bgimg": "SHINE.jpg", "fill_color": "f24a82" }""",
            chapter["chapters"]![2]);
    }

    [Fact]
    public void Word_lists_have_the_case_and_the_lines_that_the_game_expects()
    {
        Assert.StartsWith("CAT\nTUB\n", Entry(ContentArchive.BonusWords, LanguageType.EN));
        Assert.StartsWith("cat\ntub\n", Entry(ContentArchive.BonusWords, LanguageType.DE));
        // Each level has a line, with nothing after the dash if it has no special word. German has
        // EGG here, where English has OWL, because SampleContent moves the star.
        Assert.Equal("1-\n2-\n3-\n4-\n5-EGG\n6-", Entry(ContentArchive.SpecialWords, LanguageType.DE));
        Assert.Null(Entry(ContentArchive.BonusWords, LanguageType.FR));
    }

    [Fact]
    public void The_plain_resources_are_json()
    {
        AssertJson("""{ "init_coins": 7 }""", Json("Data/gy_config"));
        // The comment line of home.txt is gone, the backslash and n typed there have become a line
        // break, and only the first equals sign splits key from text, so "a = b" stays in the
        // value.
        AssertJson("""{ "PLAY": "Play", "Level": "Level {0}\na = b" }""", Json("Localization/German/home"));
        var folders = Json("LocalizationConfig").AsObject();
        Assert.Equal((16, "Japanese"), (folders.Count, (string?)folders[(int)LanguageType.JP]));

        var meanings = Json("Data/word_meanings").AsArray()
            .ToDictionary(word => $"{word!["Word"]}", word => word!["PartOfSpeechMeanings"]);
        // The two noun senses of cat, written as separate parts, are gathered under one "n." after
        // the verb. The entry for cats, which only refers to cat, takes over the first noun sense
        // and not the verb.
        AssertJson("""{ "PartOfSpeech": "n.", "MeaningList": ["a small pet", "a lion or tiger"] }""", meanings["cat"]![1]);
        AssertJson("""[{ "PartOfSpeech": "n.", "MeaningList": ["plural of cat: a small pet"] }]""", meanings["cats"]);
    }

    [Fact]
    public void An_archive_opens_only_with_its_password_and_an_entry_only_by_its_exact_name()
    {
        var archive = Packed("Data/special_words.zip");

        // A name that differs only in case gives null, while a wrong password throws.
        Assert.Null(DecryptLevelDataTool.DecryptFile(File.OpenRead(archive), "DE_special_words.txt", ContentArchive.Password));
        var failure = Assert.Throws<InvalidDataException>(
            () => DecryptLevelDataTool.DecryptFile(File.OpenRead(archive), "de_special_words.txt", "0000000000aa"));
        Assert.Equal("文件读取发生错误", failure.Message);
        Assert.NotNull(failure.InnerException);
    }

    [UnixFact]
    public void Unzip_opens_an_archive()
    {
        string[] arguments = ["-p", "-P", ContentArchive.Password, Packed("Data/special_words.zip"), "de_special_words.txt"];
        using var unzip = Process.Start(new ProcessStartInfo("unzip", arguments) { RedirectStandardOutput = true })!;

        // The output is read to its end before the wait, since unzip could block on a full pipe
        // and never exit.
        Assert.Contains("5-EGG", unzip.StandardOutput.ReadToEnd());
        unzip.WaitForExit();
        Assert.Equal(0, unzip.ExitCode);
    }

    [Theory]
    [InlineData("de/clues.txt", "tub: Bath\n", "", "de: level 1 uses 'tub', which has no clue.")]
    [InlineData("de/texts/home.txt", "Level =", "PLAY =", "de: texts/home.txt has the key 'PLAY' twice.")]
    public void Content_that_the_game_could_not_use_is_not_packed(string file, string before, string after, string message)
    {
        // Must come before Packed, which packs just once.
        content.Edit(file, before, after);

        Assert.Equal(message, Assert.Throws<ContentException>(() => Packed("")).Message);
    }

    /// <summary>
    /// Parsing and writing the expected text again evens out white space, but the order of the
    /// properties still counts.
    /// </summary>
    static void AssertJson(string expected, JsonNode? actual) =>
        Assert.Equal(JsonNode.Parse(expected)!.ToJsonString(), actual?.ToJsonString());

    string Packed(string file)
    {
        var output = Path.Combine(content.Project, "packed");
        if (!Directory.Exists(output)) Packer.Pack(content.Folder, output);
        return Path.Combine(output, file);
    }

    JsonNode Json(string resource) => JsonNode.Parse(File.ReadAllText(Packed(resource + ".json")))!;

    string? Entry(ContentArchive archive, LanguageType language) =>
        archive.Read(File.ReadAllBytes(Packed(archive.Resource + ".zip")), language);

    sealed class UnixFactAttribute : FactAttribute
    {
        /// <summary>
        /// A Skip text makes xUnit pass over the test; null lets it run.
        /// </summary>
        public UnixFactAttribute() => Skip = OperatingSystem.IsWindows() ? "Windows has no unzip." : null;
    }
}
