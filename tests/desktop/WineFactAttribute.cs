namespace Tessel.Tests;

/// <summary>A test of the Windows build under Wine, which needs both.</summary>
public sealed class WineFactAttribute : FactAttribute
{
    public WineFactAttribute() => Skip = OperatingSystem.IsLinux() ? Wine.Missing : "It needs an X server.";
}
