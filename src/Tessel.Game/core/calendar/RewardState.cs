namespace Tessel.Game;

/// <summary>How far a chest of the calendar has come.</summary>
public enum RewardState
{
    CantReceive = 0,
    CanReceive = 1,
    Received = 2,
}
