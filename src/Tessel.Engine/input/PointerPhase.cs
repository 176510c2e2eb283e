/*
 * Wheel alone neither changes the hovered node nor reaches the followers.
 */
namespace Tessel.Engine;

public enum PointerPhase { Move, Down, Up, Wheel }
