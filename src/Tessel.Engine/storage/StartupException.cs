namespace Tessel.Engine;

/// <summary>The game cannot start. The message is one plain sentence, shown to the player as it stands.</summary>
/// <param name="textKey">
/// Of the screen text that says the same in the player's language, with <paramref name="subject"/> for its {0}; none
/// where the sentence is not the game's own.
/// </param>
/// <param name="subject">The folder or file that the sentence names.</param>
public sealed class StartupException(string message, Exception? cause = null, string? textKey = null, string subject = "")
    : Exception(message, cause)
{
    public string? TextKey => textKey;
    public string Subject => subject;
}
