namespace Tessel.Game;

/// <summary>One word in the air: its hold on the navigator's lock, which can be let go of once.</summary>
public sealed class WordFlight;
