namespace Tessel.Game;

/// <summary>An edge of a list that sends a row crossing it round to the other end.</summary>
public sealed class CellConstraint : Component
{
    public enum ConstraintType { Top, Bottom }

    public ConstraintType constraintType { get; init; }

    public void OnEntered(Node entering)
    {
        if (entering.Get<cellPositionController>() is not { } row) return;
        if (constraintType == ConstraintType.Bottom) row.MoveUp();
        else row.MoveDown();
    }
}
