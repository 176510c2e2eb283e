namespace Tessel.Game;

/// <summary>A keyframe of opacity.</summary>
public sealed record GUIAlpha(float endValue, float duration);
