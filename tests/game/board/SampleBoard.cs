namespace Tessel.Tests;

/// <summary>
/// A level that stands in for level 12. Its rows are STONE, EAR, ANT, a gap and DOG; the first three complete SEA
/// down the first column, and DOG touches nothing.
/// </summary>
static class SampleBoard
{
    public const int Order = 12;

    public static float Coins => GameData.Instance.CoinBalance;
    public static int Combo => PickupedLetterHandler.Instance.tempPlayingBrilliancePoint;
    public static ConfigClass Config => GameConfig.Instance.config;

    public static Player OnSampleBoard(Setup? setup = null, string specialWord = "") =>
        Player.AtHome((setup ?? new()).AtLevel(Order).WithTutorialsSeen()).WithSample(specialWord).Play();

    /// <summary>Plants the sample in the run that has just started.</summary>
    public static Player WithSample(this Player player, string specialWord = "")
    {
        var level = player.Find<LevelData>().allLevelsData[Order - 1];
        (level.rowLength, level.columnLength, level.specialWord) = (5, 5, specialWord);
        level.PuzzleItems =
            [Word("STONE", 0), Word("EAR", 1), Word("ANT", 2), Word("SEA", 0, PuzzleDirection.Vertical), Word("DOG", 4)];
        return player;
    }

    public static Setup Saving(params (string Key, string Text)[] entries) =>
        new Setup().With(saved => Array.ForEach(entries, entry => saved.SetString(entry.Key, entry.Text)));

    public static GameLetterGridCell Cell(this Player player, string word, int index) =>
        player.Grid.LevelPuzzle_CellDictionary[word][index];

    public static string Bubble(this Player player) => player.Find<PickupLetterTextController>().pickupWord;

    /// <summary>The letters of the cells that wear the selection frame.</summary>
    public static string Framed(this Player player) => player.Letters(cell => Player.IsShown(cell.TipsFrameImage.Node));

    public static string Starred(this Player player) => player.Letters(cell => Player.IsShown(cell.StarBonusImage.Node));

    /// <summary>The cards on show, front first.</summary>
    public static List<ClueCard> Cards(this Player player) =>
        [.. player.Find<ClueCardLayout>().cardPanelTrans.Children.Reverse().Select(card => card.Require<ClueCard>())];

    static string Letters(this Player player, Func<GameLetterGridCell, bool> which) => string.Concat(
        player.Grid.LevelPuzzle_CellDictionary.Values.SelectMany(cells => cells).Distinct()
            .Where(which).Select(cell => cell.Letter));

    static WordPuzzleItem Word(string answer, int row, PuzzleDirection direction = PuzzleDirection.Horizontal) =>
        new() { puzzle = answer, row = row, direction = direction, wordclue = $"Clue {answer}" };
}
