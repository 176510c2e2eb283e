namespace Tessel.Content;

/// <summary>How hard an answer is to guess from its clue.</summary>
public enum Difficulty
{
    Easy,
    Medium,
    Hard,
}
