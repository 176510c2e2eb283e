namespace Tessel.Game;

/// <summary>One word of a level. The field names are the keys of the levels document.</summary>
public sealed class WordPuzzleItem
{
    /// <summary>The answer, in upper case.</summary>
    public string puzzle = "";
    public int row;
    public int column;
    public PuzzleDirection direction;
    public string wordclue = "";
}
