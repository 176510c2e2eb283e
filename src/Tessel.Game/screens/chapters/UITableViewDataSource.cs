namespace Tessel.Game;

/// <summary>How many rows the chapter list has.</summary>
public interface UITableViewDataSource
{
    /// <summary>How many row objects there may be.</summary>
    int numbersOfRowCount();

    /// <summary>How many of them may lie beyond the visible area.</summary>
    int numbersOfOverBoundRowCount();

    int numbersOfTotalRowCount();
}
