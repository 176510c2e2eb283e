/*
 * Turns a level file into lists of Level records and back. Read numbers the levels from 1 straight
 * on through the series, and Parse refuses a line whose own number is not the one due. Write
 * produces the form that Parse takes in, so the pattern and the Format methods have to change
 * together.
 */
using System.Text.RegularExpressions;

namespace Tessel.Content;

/// <summary>The form of levels.txt: a level to a line, and a blank line between two series.</summary>
public static partial class LevelFile
{
    const string Form = "7: cat 0,0 a | *tub 0,2 d";

    [GeneratedRegex(@"^(?<star>\*?)(?<word>\p{L}+) (?<row>[0-9]{1,2}),(?<column>[0-9]{1,2}) (?<way>[ad])$")]
    private static partial Regex Placement { get; }

    /// <summary>The levels of each series.</summary>
    public static List<List<Level>> Read(string path)
    {
        List<List<Level>> series = [[]];
        var order = 0;
        foreach (var line in SourceLine.All(path))
        {
            // Repeated blank lines, or one at either end, leave empty lists here, which are
            // removed after the loop.
            if (line.Text == "") series.Add([]);
            else series[^1].Add(Parse(line, ++order));
        }
        series.RemoveAll(levels => levels.Count == 0);
        return series;
    }

    /// <summary>
    /// Each level already ends its line, so the joining line break is what makes the blank line
    /// between series.
    /// </summary>
    public static void Write(string path, IEnumerable<IEnumerable<Level>> series) =>
        File.WriteAllText(path, string.Join("\n", series.Select(levels => string.Concat(levels.Select(Format)))));

    static Level Parse(SourceLine line, int order)
    {
        var (number, words) = line.Split(':', Form);
        // Compared as text, so '07' is refused where 7 is due.
        if (number != $"{order}") throw line.Fault($"level {order} comes next, not '{number}'");

        // A '|' at the end leaves an empty last part, which matches no placement and is refused.
        return new(order, [.. words.Split('|', StringSplitOptions.TrimEntries).Select(Place)]);

        PlacedWord Place(string text) => Placement.Match(text) is { Success: true, Groups: var part }
            ? new(part["word"].Value, int.Parse(part["row"].Value), int.Parse(part["column"].Value),
                Down: part["way"].Value == "d", IsStar: part["star"].Length > 0)
            : throw line.Malformed(Form);
    }

    static string Format(Level level) => $"{level.Order}: {string.Join(" | ", level.Words.Select(Format))}\n";

    static string Format(PlacedWord word) =>
        $"{(word.IsStar ? "*" : "")}{word.Word} {word.Row},{word.Column} {(word.Down ? 'd' : 'a')}";
}
