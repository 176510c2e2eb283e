namespace Tessel.Game;

/// <summary>How often players of some versions are reminded to update.</summary>
public sealed class TypeitemBean
{
    public int RemindTimes;

    /// <summary>Version numbers times ten, separated by commas.</summary>
    public string RemindVersion = "";
}
