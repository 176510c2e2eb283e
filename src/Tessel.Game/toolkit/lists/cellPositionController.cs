namespace Tessel.Game;

/// <summary>Moves a row of a ring of eight from one end of the ring to the other.</summary>
public sealed class cellPositionController : Component
{
    const int Rows = 8;

    public void MoveUp() => Node.AnchoredY += Rows * Node.GetHeight();

    public void MoveDown() => Node.AnchoredY -= Rows * Node.GetHeight();

    public void OnEntered(Node trigger)
    {
        if (trigger.Name == "top") MoveDown();
        else if (trigger.Name == "bottom") MoveUp();
    }
}
