/*
 * Adds size shorthands to Node, where width is Size.X and height is Size.Y.
 */
namespace Lumo.Kit;

public static class LayoutRectExtensions
{
    public static float GetWidth(this Node trans) => trans.Size.X;

    public static float GetHeight(this Node trans) => trans.Size.Y;

    /// <summary>The pivot stays where it is.</summary>
    public static void SetSize(this Node trans, Vector2 newSize) => trans.Size = newSize;

    /// <summary>
    /// Reads the current width back, so only the height changes.
    /// </summary>
    public static void SetHeight(this Node trans, float newSize) => trans.SetSize(new(trans.GetWidth(), newSize));
}
