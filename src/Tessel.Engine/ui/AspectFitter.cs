/*
 * Sets the node's size from one of its own sides, or from its parent's size, on enabling and again
 * at each layout.
 */
namespace Tessel.Engine;

/// <summary>Keeps its node's width and height in a ratio.</summary>
public sealed class AspectFitter : Component
{
    public AspectMode Mode { get; set; }

    /// <summary>Width over height.</summary>
    public float Ratio { get; set; } = 1;

    public void Fit()
    {
        var size = Mode == AspectMode.CoverParent ? Node.Parent!.Size : Node.Size;
        if (Mode == AspectMode.None) return;
        // With Ratio 1, a 200 x 100 parent gives 2 >= 1, so width leads and 200 x 200 covers it.
        var byWidth = Mode == AspectMode.CoverParent ? size.X / size.Y >= Ratio : Mode == AspectMode.WidthControlsHeight;
        Node.Size = byWidth ? new(size.X, size.X / Ratio) : new(size.Y * Ratio, size.Y);
    }

    protected override void OnEnable() => Fit();

    protected override void Layout() => Fit();
}
