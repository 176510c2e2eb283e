namespace Tessel.Game;

/// <summary>How far the player has come with a series, a chapter or a level.</summary>
public enum WordSetState { Complete, Playing, Lock }
