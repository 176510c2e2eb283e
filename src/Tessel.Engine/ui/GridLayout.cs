namespace Tessel.Engine;

/// <summary>Arranges its node's active children in rows of equal cells: when enabled, and then each frame.</summary>
public sealed class GridLayout : Component
{
    public required Vector2 CellSize { get; set; }
    public Vector2 Spacing { get; set; }

    /// <summary>Cells to a row; 0 takes as many as fit, <see cref="int.MaxValue"/> makes a single row.</summary>
    public int Columns { get; set; }

    /// <summary>An <see cref="Anchor"/>: where the block of cells sits in the rectangle.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>The node takes the block's size, as the content of a scroll view needs.</summary>
    public bool SetsSize { get; init; }

    public void Arrange()
    {
        var count = 0;
        foreach (var child in Node.ChildList)
            if (child.ActiveSelf) count++;

        var step = CellSize + Spacing;
        var columns = Math.Max(1, Math.Min(count, Columns > 0 ? Columns : (int)((Node.Size.X + Spacing.X + 0.01f) / step.X)));
        var block = Vector2.Max(new Vector2(columns, (count + columns - 1) / columns) * step - Spacing, Vector2.Zero);
        if (SetsSize) Node.Size = block;

        var topLeft = new Vector2(0, block.Y) - block * Alignment;
        var index = 0;
        foreach (var child in Node.ChildList)
        {
            if (!child.ActiveSelf) continue;
            var (row, column) = Math.DivRem(index++, columns);
            (child.AnchorMin, child.AnchorMax, child.SizeDelta) = (Alignment, Alignment, CellSize);
            child.AnchoredPosition = topLeft + new Vector2(column, -row) * step + (child.Pivot - Anchor.TopLeft) * CellSize;
        }
    }

    protected override void OnEnable() => Arrange();

    protected override void Layout() => Arrange();
}
