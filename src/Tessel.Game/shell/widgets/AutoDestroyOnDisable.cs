/*
 * Destroys its node when disabled, so switching it off is final.
 */
namespace Tessel.Game;

public sealed class AutoDestroyOnDisable : Component
{
    protected override void OnDisable() => Node.Destroy();
}
