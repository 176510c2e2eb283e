namespace Tessel.Game;

/// <summary>Scales its own node, with a fresh sequence for each play.</summary>
public sealed class GUIScaleSequenceAnimation : ScaleSequence;
