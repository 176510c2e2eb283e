namespace Tessel.Headless;

/// <summary>The player could not do what was asked, or the game broke a rule.</summary>
public sealed class PlayException(string message) : Exception(message);
