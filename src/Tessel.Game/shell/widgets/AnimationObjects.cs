namespace Tessel.Game;

/// <summary>Views come and go by a pair of objects whose animations play when they are activated.</summary>
public static class AnimationObjects
{
    /// <summary>Switches both off, then plays this one from its beginning.</summary>
    public static void PlayInsteadOf(this Node animation, Node other)
    {
        other.SetActive(false);
        animation.Reactivate();
    }
}
