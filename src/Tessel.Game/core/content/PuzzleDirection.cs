namespace Tessel.Game;

/// <summary>Which way a word runs from its first cell.</summary>
public enum PuzzleDirection
{
    Horizontal = 0,
    Vertical = 1,
}
