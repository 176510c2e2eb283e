/*
 * Derives the cells of a word from its first cell and its direction: three letters from 0,2 going
 * down cover 0,2, 1,2 and 2,2.
 */
namespace Tessel.Content;

/// <summary>An answer at its place in a grid.</summary>
public sealed record PlacedWord(string Word, int Row, int Column, bool Down, bool IsStar = false)
{
    public int LastRow => CellAt(Word.Length - 1).Row;
    public int LastColumn => CellAt(Word.Length - 1).Column;
    public IEnumerable<(int Row, int Column)> Cells => Enumerable.Range(0, Word.Length).Select(CellAt);

    public (int Row, int Column) CellAt(int index) => Down ? (Row + index, Column) : (Row, Column + index);

    /// <summary>
    /// Words that run the same way do not count as crossing, even where they share a cell.
    /// </summary>
    public bool Crosses(PlacedWord other) => Down != other.Down && Cells.Intersect(other.Cells).Any();
}
