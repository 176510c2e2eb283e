namespace Tessel.Engine;

/// <summary>The data folder was deleted while the game ran, and another game has made it again and holds it.</summary>
public sealed class FolderTakenException(string folder) : IOException($"Another game has taken over the data folder {folder}.");
