namespace Tessel.Engine;

/// <summary>The game cannot start. The message is one plain sentence, shown to the player as it stands.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
