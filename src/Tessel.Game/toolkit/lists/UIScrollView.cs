/*
 * Works out the page from how far the content has moved, in cell widths. Dragging cancels a
 * running snap and reports the nearest page; release and wheel both go through SettleOn, which
 * raises the end event before starting the snap.
 */
namespace Tessel.Game;

/// <summary>A horizontal pager over a grid layout: reports the page while it is dragged and snaps to it on release.</summary>
public sealed class UIScrollView : ScrollView
{
    Tween? moveTween;

    public UIScrollView() => Horizontal = true;

    public event Action<int>? onScrollViewEndDragInPosition;
    public event Action<int>? onScrollViewDragInPosition;

    public new GridLayout Layout => field ??= Node.All<GridLayout>().First();

    /// <summary>
    /// Content at -620 with cells 400 wide gives 1.55, so page 2; exact halves go to the even page,
    /// so 0.5 gives 0.
    /// </summary>
    int Page => (int)MathF.Round(MathF.Abs(Content.AnchoredX / Layout.CellSize.X), MidpointRounding.ToEven);
    int LastPage => (int)MathF.Round(Range / Layout.CellSize.X);

    public void MoveToIndex(int newIndex)
    {
        moveTween?.Kill();
        StopMovement();
        // Later pages lie to the right, so the content moves left: index 3 with 400-wide cells
        // goes to -1200. The index is not clamped here.
        moveTween = Content.TweenAnchoredX(-newIndex * Layout.CellSize.X, 0.5f);
    }

    public void SetNewPosition(int newIndex) => MoveToIndex(newIndex);

    public void ScrollViewDragInPosition(int pos) => onScrollViewDragInPosition?.Invoke(pos);

    public void ScrollViewEndDragInPosition(int pos) => onScrollViewEndDragInPosition?.Invoke(pos);

    protected override void OnDrag()
    {
        moveTween?.Kill();
        moveTween = null;
        ScrollViewDragInPosition(Page);
    }

    protected override void OnEndDrag() => SettleOn(Page);

    protected override void OnWheel(float notches)
    {
        // Ignores the wheel during a snap; a positive notch goes back one page, however large it
        // is.
        if (moveTween is not { IsPlaying: true }) SettleOn(Math.Clamp(Page - MathF.Sign(notches), 0, LastPage));
    }

    void SettleOn(int page)
    {
        ScrollViewEndDragInPosition(page);
        MoveToIndex(page);
    }
}
