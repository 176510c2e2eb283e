namespace Tessel.Device;

/// <summary>How well the make-believe ad network behaves. Times are in seconds; infinity is never.</summary>
public sealed record AdConditions
{
    /// <summary>Null when there is no remote configuration to wait for.</summary>
    public float? ConfigurationAfter { get; init; } = 0.1f;

    public float MediationAfter { get; init; } = 0.1f;
    public bool LoadsFail { get; init; }

    /// <summary>An ad that has loaded is lost when it is asked to show.</summary>
    public bool ShowsFail { get; init; }
}
