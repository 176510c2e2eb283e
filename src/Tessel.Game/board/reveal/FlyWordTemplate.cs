/*
 * Builds a switched-off slot for each letter of the longest word and hands slots, tiles and labels
 * over in the same order, so that one index finds all three.
 */
namespace Tessel.Game;

/// <summary>The row of small tiles from which a found word sets off.</summary>
static class FlyWordTemplate
{
    public static FlyWordController Build(Node row)
    {
        const float Side = GameLetterGridCell.AuthoredSize;
        var slots = Enumerable.Range(0, BoardLayout.LongestWord).Select(_ => row.Child("Slot", active: false)).ToArray();
        // The tile is a child of the slot, so it can fly away while the slot keeps its place in
        // the row.
        var tiles = Array.ConvertAll(slots, slot => slot.Child("Tile").Sized(Side).Image(GridTemplate.Tile).Node);

        return row.Ordered(BoardOrder.Flight).Add(new FlyWordController
        {
            wordContainers = slots,
            wordTextRect = tiles,
            wordText = Array.ConvertAll(tiles, GridTemplate.LetterOn),
            LayoutGroup = row.Add(new GridLayout { CellSize = new(76), Spacing = new(4), Columns = int.MaxValue }),
        });
    }
}
