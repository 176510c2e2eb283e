namespace Tessel.Game;

/// <summary>The listener for the start of the library's ad manager, which has nothing to report; the game makes none.</summary>
public sealed class AdManagerInitializeListener;
