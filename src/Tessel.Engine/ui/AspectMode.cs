namespace Tessel.Engine;

public enum AspectMode
{
    None,
    WidthControlsHeight,
    HeightControlsWidth,

    /// <summary>The smallest rectangle of that aspect that covers the parent.</summary>
    CoverParent,
}
