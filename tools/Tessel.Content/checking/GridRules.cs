/*
 * Rebuilds each level's grid from its placed words and checks that the grid holds those words and
 * nothing else. Faults first lays the letters into a map of cells, then reads all runs back from
 * it with Runs and compares both sets. Size, density and star word follow, and Unconnected finally
 * searches for words that cannot be reached through crossings.
 */
namespace Tessel.Content;

/// <summary>Every level is a sound crossword.</summary>
static class GridRules
{
    /// <summary>A grid with fewer of its cells filled than this straggles.</summary>
    const float LeastDensity = 0.3f;

    public static IEnumerable<string> Faults(LanguageFolder source) =>
        source.Levels.SelectMany(level => Faults(source, level), (level, fault) => $"level {level.Order}: {fault}");

    static IEnumerable<string> Faults(LanguageFolder source, Level level)
    {
        var grid = new Dictionary<(int Row, int Column), char>();
        foreach (var word in level.Words)
        {
            if (!source.AnswerOf.ContainsKey(word.Word)) yield return $"'{word.Word}' has no clue";
            foreach (var (cell, letter) in word.Cells.Zip(word.Word))
            {
                // The first letter laid in a cell stays, and a later word must bring the same one.
                if (!grid.TryAdd(cell, letter) && grid[cell] != letter) yield return $"'{word.Word}' clashes at {cell}";
            }
        }
        foreach (var repeat in level.Words.Repeats(word => word.Word)) yield return $"'{repeat.Key}' is there twice";

        // Runs read from the grid know nothing of stars, so the flag is cleared; otherwise a star
        // word would never equal its run.
        var written = level.Words.Select(word => word with { IsStar = false }).ToList();
        var runs = Runs(grid, down: false).Concat(Runs(grid, down: true)).ToList();
        // If a filled cell with "s" follows "cat", the run is "cats": this line reports "cats",
        // and the next loop reports "cat" as not whole.
        foreach (var run in runs.Except(written)) yield return $"the run '{run.Word}' at {run.CellAt(0)} is not an answer";
        foreach (var word in written.Except(runs)) yield return $"'{word.Word}' is not a whole run of cells";

        if (level.Words.Min(word => word.Row) > 0 || level.Words.Min(word => word.Column) > 0) yield return "it is not trimmed";
        if (level.Rows > Quota.MostRows || level.Columns > Quota.MostColumns)
            yield return $"it is larger than {Quota.MostRows} rows by {Quota.MostColumns} columns";
        if (grid.Count < LeastDensity * level.Rows * level.Columns) yield return "it straggles";

        if (level.Words.Count(word => word.IsStar) > 1) yield return "it has more than one star word";

        // In English the game finds the star word by its touching no other.
        var apart = source.IsEnglish ? level.Star : null;
        if (apart is not null && level.Words.Any(apart.Crosses)) yield return $"the star word '{apart.Word}' crosses another";
        // In other languages apart is null, so the star word stays in the list and must be
        // connected as well.
        foreach (var word in Unconnected([.. level.Words.Where(word => word != apart)]))
            yield return $"'{word.Word}' is not connected to the rest";
    }

    static IEnumerable<PlacedWord> Runs(Dictionary<(int Row, int Column), char> grid, bool down)
    {
        foreach (var (row, column) in grid.Keys)
        {
            var run = new PlacedWord("", row, column, down);
            // Only a cell with nothing before it starts a run, so each run is found once.
            if (grid.ContainsKey(run.CellAt(-1))) continue;

            while (grid.TryGetValue(run.CellAt(run.Word.Length), out var letter)) run = run with { Word = run.Word + letter };
            // A cell that no word crosses forms a run of one letter in the other direction, which
            // is no word.
            if (run.Word.Length > 1) yield return run;
        }
    }

    static IEnumerable<PlacedWord> Unconnected(List<PlacedWord> words)
    {
        var reached = words.Take(1).ToList();
        // The list grows while the loop walks it, which spreads the search from the first word to
        // its neighbours and theirs. The new words are collected before they are added, because
        // the query itself reads the list.
        for (var index = 0; index < reached.Count; index++)
            reached.AddRange([.. words.Except(reached).Where(reached[index].Crosses)]);
        return words.Except(reached);
    }
}
