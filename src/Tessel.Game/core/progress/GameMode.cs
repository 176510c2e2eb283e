namespace Tessel.Game;

/// <summary>Whether the level in play belongs to the chapters or is the daily puzzle.</summary>
public enum GameMode
{
    Normal = 0,
    Daily = 1,
}
