namespace Tessel.Game;

/// <summary>The root of the levels document. The level of order n is the n-th item.</summary>
public sealed class LevelFileBean
{
    public List<WordLevel> LevelItems = [];
}
