/*
 * Holds a target scale per axis and the seconds taken to reach it.
 */
namespace Tessel.Game;

/// <summary>A keyframe of scale.</summary>
public sealed record GUIKeyFrame(Vector2 endValue, float duration)
{
    public GUIKeyFrame(float scale, float duration) : this(new Vector2(scale), duration) { }
}
