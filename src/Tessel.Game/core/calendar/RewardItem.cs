/*
 * Keeps one chest's state and its look in step. The three setters all go through Show, which sets
 * the state, both marks and the button together.
 */
namespace Tessel.Game;

/// <summary>A chest of the calendar.</summary>
public sealed class RewardItem : Component
{
    public required int Index { get; init; }

    /// <summary>The opened mark, then the can-open mark.</summary>
    public required Node[] Flag { get; init; }

    public required Button RewardBtn { get; init; }
    public Node rt => Node;
    /// <summary>
    /// Starts as CantReceive, the enum's zero value, but the marks and the button are untouched
    /// until a setter runs.
    /// </summary>
    public RewardState State { get; private set; }

    public void SetReceived() => Show(RewardState.Received);

    public void SetCanReceive() => Show(RewardState.CanReceive);

    public void SetCantReceive() => Show(RewardState.CantReceive);

    public void OnDailyRewardClick()
    {
        // A second click does nothing, because the first has already moved the state on.
        if (State == RewardState.CanReceive) SetReceived();
    }

    void Show(RewardState state)
    {
        State = state;
        Flag[0].SetActive(state == RewardState.Received);
        Flag[1].SetActive(state == RewardState.CanReceive);
        RewardBtn.Interactable = state == RewardState.CanReceive;
    }
}
