namespace Tessel.Game;

/// <summary>A keyframe of rotation, in degrees.</summary>
public sealed record GUIRotate(float rotateValue, float duration, RotateMode rotateMode = RotateMode.Shortest) : EasedKeyframe;
