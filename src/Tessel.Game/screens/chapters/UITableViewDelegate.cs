namespace Tessel.Game;

/// <summary>Sizes and fills the rows of the chapter list.</summary>
public interface UITableViewDelegate
{
    float rowHeight();

    float rowWidth();

    /// <summary>The row is about to show another chapter: clear what it showed.</summary>
    void onReuseCell(ChapterSelectViewCell cell, int index);

    void onSetupCell(ChapterSelectViewCell cell, int index);
}
