/*
 * Gathers the numbered section files of the older layout, unpacks each level's word string and
 * writes all the levels as one JSON document. Convert reads the sections in number order through
 * Read, turns each level into the newer records and hands the list to Documents.Json. The query is
 * forced into a list before the output is touched, so a malformed file or word raises a
 * ContentException with nothing written.
 */
using System.Text.Json;

namespace Tessel.Content;

/// <summary>Turns level files of the older layout into one levels document.</summary>
public static class LevelConVertTool
{
    public const string Output = "Assets/Scene/LevelOutputPath/levels_en.txt";

    const int LastSection = 29;

    /// <summary>
    /// Tried in this order, and the first file that exists wins: section_1.json hides
    /// section_1.txt.
    /// </summary>
    static readonly string[] Extensions = [".json", ".txt", ""];
    /// <summary>
    /// Without these two options a missing or null key would leave a null or 0 in the records; with
    /// them it is a JsonException, which Read reports with the path.
    /// </summary>
    static readonly JsonSerializerOptions Complete = new()
    {
        RespectRequiredConstructorParameters = true,
        RespectNullableAnnotations = true,
    };

    /// <summary>Reads OrginLevel/section_N in the content folder, and writes <see cref="Output"/> unless it exists.</summary>
    public static void Convert(string contentFolder, string projectFolder)
    {
        var output = Path.Combine(projectFolder, Output);
        if (File.Exists(output)) throw new ContentException("Level exists. Please delete it before exporting");

        var sources = Path.Combine(contentFolder, "OrginLevel");
        // The index runs on across sections: after 10 levels in section 1, section 2 starts at
        // order 11. A missing or blank section adds nothing and leaves no gap.
        var levels = Enumerable.Range(1, LastSection)
            .SelectMany(section => Read(Path.Combine(sources, $"section_{section}")))
            .Select((level, index) => Convert(level, order: index + 1)).ToList();
        if (levels.Count == 0) throw new ContentException($"There are no levels to convert in {sources}.");

        Directory.CreateDirectory(Path.GetDirectoryName(output)!);
        File.WriteAllText(output, Documents.Json(new NewLevelFileBean(levels)));
    }

    static IEnumerable<LevelsItem> Read(string resource)
    {
        var path = Extensions.Select(extension => resource + extension).FirstOrDefault(File.Exists);
        var text = path is null ? "" : File.ReadAllText(path);
        if (string.IsNullOrWhiteSpace(text)) return [];

        try
        {
            var sections = JsonSerializer.Deserialize<LevelSectionBean>(text, Complete)?.Sections ?? [];
            return sections.Take(1).SelectMany(section => section.Sets).SelectMany(set => set.Levels);
        }
        catch (JsonException fault)
        {
            throw new ContentException($"{path} is not a level file: {fault.Message}");
        }
    }

    static NewLevelData Convert(LevelsItem level, int order)
    {
        List<NewWordPuzzleItem> items = [.. level.w.Split('#').Select(Item)];
        // The letters are the distinct ones of all answers, in order of first appearance: "cat"
        // and "tea" give "cate".
        return new(string.Concat(items.SelectMany(item => item.puzzle).Distinct()), level.r, level.c, order, items);

        // "1|0|cat|Pet|H" becomes "cat" at row 1, column 0, horizontal; a direction other than "H"
        // means vertical, and fields after the fifth are ignored.
        NewWordPuzzleItem Item(string word) =>
            word.Split('|') is [var rowText, var columnText, var answer, var clue, var way, ..]
            && int.TryParse(rowText, out var row) && int.TryParse(columnText, out var column)
                ? new(answer, row, column, way == "H" ? PuzzleDirection.Horizontal : PuzzleDirection.Vertical, clue)
                : throw new ContentException($"Level {order}: '{word}' is not row|column|answer|clue|direction.");
    }
}
