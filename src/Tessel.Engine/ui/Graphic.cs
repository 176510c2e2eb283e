using SkiaSharp;

namespace Tessel.Engine;

/// <summary>Something drawn in its node's rectangle, under the node's children. A node has at most one.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Opacity { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Goes up with every change of look that the draw item does not itself record.</summary>
    private protected int Version { get; set; }

    /// <summary>Completes the item's bounds and version; false when there is nothing to draw.</summary>
    internal abstract bool Prepare(ref DrawItem item, in Placement place, DrawTools tools);

    internal abstract void Draw(SKCanvas canvas, in DrawItem item, DrawTools tools);

    /// <summary>
    /// Draws, inside a clip that cuts through it, the pixels that it draws there when drawn whole: so do pictures, copied
    /// or resampled, but not antialiased shapes and text, whose edges a clip shifts by a few levels.
    /// </summary>
    internal virtual bool CutsCleanly(in DrawItem item) => false;

    /// <summary>
    /// Adds, for a graphic of parts that may lie far apart, the device pixels that each part can touch, which together
    /// hold all that it draws; false for one that its bounds alone describe.
    /// </summary>
    internal virtual bool AddParts(in DrawItem item, List<SKRect> parts) => false;

    private protected void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        Version++;
    }
}
