namespace Tessel.Game;

/// <summary>Turns the node assigned to it.</summary>
public sealed class GUIGameObjectRotateSeqenceAnimation : RotateSequence;
