namespace Tessel.Engine;

public enum RotateMode
{
    /// <summary>To the given angle by the shorter way round.</summary>
    Shortest,

    /// <summary>To the given angle as written, whole turns included.</summary>
    Full,

    /// <summary>By the given angle.</summary>
    Relative,
}
