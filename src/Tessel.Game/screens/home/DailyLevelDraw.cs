namespace Tessel.Game;

/// <summary>Chooses the day's puzzle: a large level from late in the list, the same all day for each language.</summary>
public static class DailyLevelDraw
{
    const int FirstIndex = 100, minKeyNum = 7, minWordNum = 10;

    /// <summary>The index of today's level in the level list, which must not be empty.</summary>
    public static int GetDaliyLevelIndex()
    {
        var levels = LevelData.Instance.allLevelsData;
        var stored = Prefs.GetInt(GameData.DailyLevelIndex_Key) - 1;
        if (stored >= 0 && stored < levels.Count) return stored;

        var drawn = GetRandomLevelIndex(levels);
        Prefs.SetInt(GameData.DailyLevelIndex_Key, drawn + 1);
        return drawn;
    }

    /// <summary>Draws evenly among the levels that qualify or, when none does, among those with the most words.</summary>
    public static int GetRandomLevelIndex(IReadOnlyList<WordLevel> levels)
    {
        var indexes = Enumerable.Range(0, levels.Count);
        int[] candidates = [.. indexes.Skip(FirstIndex).Where(index => Qualifies(levels[index]))];
        if (candidates.Length == 0)
        {
            var most = levels.Max(level => level.PuzzleItems.Count);
            candidates = [.. indexes.Where(index => levels[index].PuzzleItems.Count == most)];
        }
        return candidates[Rand.Int(0, candidates.Length)];
    }

    static bool Qualifies(WordLevel level) => level.words.Length >= minKeyNum && level.PuzzleItems.Count >= minWordNum;
}
