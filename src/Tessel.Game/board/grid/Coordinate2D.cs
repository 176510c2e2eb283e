namespace Tessel.Game;

/// <summary>A place in the grid: the column from the left and the row from the top.</summary>
public readonly record struct Coordinate2D(int x, int y)
{
    public Coordinate2D Left => new(x - 1, y);
    public Coordinate2D Right => new(x + 1, y);

    /// <summary>The next row, which on screen is the one below.</summary>
    public Coordinate2D Top => new(x, y + 1);

    public Coordinate2D Bottom => new(x, y - 1);

    /// <summary>Where a word's letter lies; an index before or beyond the word continues its line.</summary>
    public static Coordinate2D Of(WordPuzzleItem word, int letter) =>
        word.direction == PuzzleDirection.Horizontal ? new(word.column + letter, word.row) : new(word.column, word.row + letter);

    public override int GetHashCode() => (x + y).GetHashCode();

    public override string ToString() => $"({x}, {y})";
}
