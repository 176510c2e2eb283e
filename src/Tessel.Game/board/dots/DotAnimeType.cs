namespace Tessel.Game;

/// <summary>The side a particle dot comes from, and the way its path bends.</summary>
public enum DotAnimeType { RightAndUp, RightAndDown, LeftAndUp, LeftAndDown }
