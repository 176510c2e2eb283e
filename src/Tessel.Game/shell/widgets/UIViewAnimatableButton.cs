namespace Tessel.Game;

/// <summary>A button that enters and leaves by replaying animation objects. Callers check <see cref="didEnter"/>.</summary>
public sealed class UIViewAnimatableButton : Component
{
    public required Node[] EnterAnimationControlObject { get; init; }
    public required Node[] EvacuateAnimationControlObject { get; init; }
    public bool didEnter { get; private set; }

    public void Enter()
    {
        foreach (var animation in EnterAnimationControlObject) animation.Reactivate();
        didEnter = true;
    }

    public void Evacuate()
    {
        foreach (var animation in EvacuateAnimationControlObject) animation.Reactivate();
        didEnter = false;
    }
}
