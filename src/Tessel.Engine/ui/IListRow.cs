namespace Tessel.Engine;

/// <summary>A component on a row of a <see cref="LoopList"/>, told which item the row now shows.</summary>
public interface IListRow
{
    void ScrollCellIndex(int index);
}
