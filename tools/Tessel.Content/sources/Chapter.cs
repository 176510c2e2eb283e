namespace Tessel.Content;

/// <summary>A chapter with its series.</summary>
public sealed record Chapter(string Name, IReadOnlyList<Series> Series);
