namespace Tessel.Tests;

/// <summary>A test that needs a <see cref="VirtualDesktop"/>, which only Linux has.</summary>
public sealed class DesktopFactAttribute : FactAttribute
{
    public DesktopFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "It needs an X server.";
}
