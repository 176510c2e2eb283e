namespace Tessel.Game;

/// <summary>The words found in the level in play or just completed, with their clues, in the order of finding.</summary>
static class FoundWords
{
    public static List<(string Word, string Clue)> WithClues()
    {
        if (MatchedWordHandler.Instance is { } words)
            return [.. from found in words.matchedLevelWord
                       from item in words.levelWord.Index()
                       where item.Item == found
                       select (found, words.wordClueList[item.Index])];

        // A level-complete screen offered again after a restart follows no board of this run: all its words are found.
        return GameInfoHolder.Instance.completedLevel is { } level
            ? level.PuzzleItems.ConvertAll(item => (item.puzzle, item.wordclue))
            : [];
    }
}
