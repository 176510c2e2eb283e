namespace Tessel.Content;

/// <summary>A series with its name, its look and its levels.</summary>
public sealed record Series(string Name, SeriesLook Look, IReadOnlyList<Level> Levels);
