namespace ConfigUtility;

/// <summary>Where an ad that is being shown came from.</summary>
public sealed class AdLoadedEventArgs : EventArgs
{
    public required string Source { get; init; }
    public required string Id { get; init; }
}
