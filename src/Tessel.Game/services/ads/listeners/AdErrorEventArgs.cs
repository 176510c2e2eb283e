namespace ConfigUtility;

/// <summary>The library's reason for a failed load.</summary>
public sealed class AdErrorEventArgs : EventArgs
{
    public required string ErrorMsg { get; init; }
}
