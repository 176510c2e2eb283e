namespace Tessel.Game;

/// <summary>A keyframe of anchored position.</summary>
public sealed record GUIAnchorMove(Vector2 endValue, float duration) : EasedKeyframe
{
    public Vector2 endValue { get; set; } = endValue;
}
