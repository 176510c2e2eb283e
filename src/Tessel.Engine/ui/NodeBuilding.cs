namespace Tessel.Engine;

/// <summary>Chainable set-up of nodes, for templates.</summary>
public static class NodeBuilding
{
    /// <summary>Puts the pivot (the middle, unless moved) at an offset from a point of the parent.</summary>
    public static Node At(this Node node, Vector2 anchor, float x = 0, float y = 0)
    {
        (node.AnchorMin, node.AnchorMax, node.AnchoredPosition) = (anchor, anchor, new(x, y));
        return node;
    }

    /// <summary>Puts the pivot at an offset from the parent's middle.</summary>
    public static Node At(this Node node, float x, float y) => node.At(Anchor.Center, x, y);

    /// <summary>Lines up a point of the node with the same point of the parent: top with top, corner with corner.</summary>
    public static Node Pinned(this Node node, Vector2 anchor, float x = 0, float y = 0) => node.Pivoted(anchor).At(anchor, x, y);

    public static Node Pivoted(this Node node, Vector2 pivot)
    {
        node.Pivot = pivot;
        return node;
    }

    public static Node Sized(this Node node, float width, float height)
    {
        node.SizeDelta = new(width, height);
        return node;
    }

    public static Node Sized(this Node node, float side) => node.Sized(side, side);

    public static Node Scaled(this Node node, float scale)
    {
        node.Scale = new(scale);
        return node;
    }

    public static Node Rotated(this Node node, float degrees)
    {
        node.Rotation = degrees;
        return node;
    }

    /// <summary>Covers the parent, less a margin on each side.</summary>
    public static Node Stretched(this Node node, float left, float top, float right, float bottom)
    {
        (node.AnchorMin, node.AnchorMax) = (Vector2.Zero, Vector2.One);
        node.SetOffsets(new(left, bottom), new(-right, -top));
        return node;
    }

    public static Node Stretched(this Node node, float margin = 0) => node.Stretched(margin, margin, margin, margin);

    public static Node Clipping(this Node node)
    {
        node.ClipsChildren = true;
        return node;
    }

    public static Node Ordered(this Node node, int sortOrder)
    {
        node.SortOrder = sortOrder;
        return node;
    }

    public static Image Image(this Node node, Sprite sprite, Color? tint = null) =>
        node.Add(new Image { Sprite = sprite, Color = tint ?? Color.White });

    public static Group Group(this Node node, float opacity = 1) => node.Add(new Group { Opacity = opacity });
}
