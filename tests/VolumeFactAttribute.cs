namespace Tessel.Tests;

/// <summary>A test that mounts a <see cref="Volume"/>, which needs Linux and the administrator's right to mount.</summary>
public sealed class VolumeFactAttribute : FactAttribute
{
    public VolumeFactAttribute() => Skip = Volume.Missing;
}
