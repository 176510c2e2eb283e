namespace Tessel.Content;

/// <summary>A crossword. Its words stand in the order of the clue cards.</summary>
public sealed record Level(int Order, IReadOnlyList<PlacedWord> Words)
{
    public int Rows => Words.Max(word => word.LastRow) + 1;
    public int Columns => Words.Max(word => word.LastColumn) + 1;

    /// <summary>Each letter once, in order of first appearance.</summary>
    public string Letters => string.Concat(Words.SelectMany(word => word.Word).Distinct());
    public PlacedWord? Star => Words.FirstOrDefault(word => word.IsStar);
}
