namespace Tessel.Game;

/// <summary>Fades the graphic assigned to it.</summary>
public sealed class GUIGameObjectAlphaSequenceAnimation : GUIAlphaSeqenceAnimation;
