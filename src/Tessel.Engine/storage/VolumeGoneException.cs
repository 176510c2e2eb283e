namespace Tessel.Engine;

/// <summary>
/// The volume that the data folder is on was taken away while the game ran, leaving an empty folder of another volume
/// at its path. What the game saved is on the volume still, and nothing is written in its place.
/// </summary>
public sealed class VolumeGoneException(string folder) : IOException($"The volume of the data folder {folder} has gone.");
