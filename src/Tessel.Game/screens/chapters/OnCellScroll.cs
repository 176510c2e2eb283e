namespace Tessel.Game;

/// <summary>Has the chapter page set its row up whenever the looping list binds it to another chapter.</summary>
public sealed class OnCellScroll : Component, IListRow
{
    public required ChapterSelectViewCell cell { get; init; }

    public void ScrollCellIndex(int index)
    {
        ChapterSelectView.Instance.onReuseCell(cell, index);
        ChapterSelectView.Instance.onSetupCell(cell, index);
    }
}
