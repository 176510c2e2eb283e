namespace Tessel.Content;

/// <summary>A fault of the content that stops the work, told in one sentence.</summary>
public sealed class ContentException(string message) : Exception(message);
