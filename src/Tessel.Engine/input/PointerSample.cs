namespace Tessel.Engine;

/// <summary>One report of the pointer, in screen pixels with the origin at the top left.</summary>
/// <param name="Notches">Wheel movement; positive turns away from the player.</param>
public readonly record struct PointerSample(PointerPhase Phase, Vector2 Position, float Notches = 0);
