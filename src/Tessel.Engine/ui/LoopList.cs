namespace Tessel.Engine;

/// <summary>A vertical list of any length that keeps only enough rows to fill its window, and rebinds them as it scrolls.</summary>
public sealed class LoopList : ScrollView
{
    const int SpareRows = 2, Unbound = -1;

    readonly List<(Node Node, int Index)> rows = [];

    public required Func<Node> RowTemplate { get; init; }
    public required float RowHeight { get; init; }

    /// <summary>Empty room after the last row.</summary>
    public float EndPadding { get; init; }

    /// <summary>Takes effect at the next <see cref="Refill"/>.</summary>
    public int TotalCount { get; set; }

    /// <summary>The scroll position as a share of the scrollable range, 0 at the first row.</summary>
    public float VerticalPosition
    {
        get => Range > 0 ? Offset / Range : 0;
        set
        {
            Offset = Math.Clamp(value, 0, 1) * Range;
            BindRows();
        }
    }

    int RowsInUse { get; set; }
    int ItemCount { get; set; }

    /// <summary>Binds every row afresh, with item <paramref name="from"/> at the top.</summary>
    public void Refill(int from = 0)
    {
        ItemCount = TotalCount;
        RowsInUse = Math.Min(ItemCount, (int)MathF.Ceiling(Node.Size.Y / RowHeight) + SpareRows);
        Content.Size = new(Node.Size.X, ItemCount * RowHeight + EndPadding);
        while (rows.Count < RowsInUse)
        {
            var row = RowTemplate().Pinned(Anchor.Top);
            row.SetParent(Content);
            rows.Add((row, Unbound));
        }
        for (var i = 0; i < rows.Count; i++)
        {
            rows[i] = (rows[i].Node, Unbound);
            rows[i].Node.SetActive(i < RowsInUse);
        }
        Offset = Math.Clamp(from * RowHeight, 0, Range);
        BindRows();
    }

    protected override void Layout() => BindRows();

    void BindRows()
    {
        var first = Math.Clamp((int)MathF.Floor(Offset / RowHeight - 0.5f), 0, ItemCount - RowsInUse);
        for (var index = first; index < first + RowsInUse; index++)
        {
            var (row, shown) = rows[index % RowsInUse];
            if (shown == index) continue;
            rows[index % RowsInUse] = (row, index);
            row.AnchoredY = -index * RowHeight;
            row.Get<IListRow>()?.ScrollCellIndex(index);
        }
    }
}
