/*
 * Recomputes one dimension from ReferenceObject on each layout pass and keeps the other at its
 * current size.
 */
namespace Tessel.Game;

/// <summary>Makes its node's width or height follow another node's.</summary>
public sealed class GUIAutoLayout : Component
{
    public enum LayoutConstraint { EqualWidth, EqualHeight }

    public required Node ReferenceObject { get; init; }
    public LayoutConstraint constraint { get; init; }
    public float aspectRatio { get; init; } = 1;
    public float constant { get; init; }

    protected override void Layout()
    {
        // With a reference 300 wide, aspectRatio 0.5 and constant 20, the width becomes 20 + 150 =
        // 170.
        var wanted = new Vector2(constant) + ReferenceObject.Size * aspectRatio;
        if (constraint == LayoutConstraint.EqualWidth) Node.SizeDelta = Node.Size with { X = wanted.X };
        else if (constraint == LayoutConstraint.EqualHeight) Node.SizeDelta = Node.Size with { Y = wanted.Y };
    }
}
