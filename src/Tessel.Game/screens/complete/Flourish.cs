namespace Tessel.Game;

/// <summary>Plays a tween afresh each time its node is shown, and stops it when the node is hidden.</summary>
/// <param name="play">Sets the starting values too.</param>
public sealed class Flourish(Func<Tween> play) : Component
{
    Tween? playing;

    protected override void OnEnable() => playing = play();

    protected override void OnDisable() => playing?.Kill();
}
