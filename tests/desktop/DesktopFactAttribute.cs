namespace Tessel.Tests;

/// <summary>A test that needs a <see cref="VirtualDesktop"/>, which only Linux has, and the builds it names.</summary>
public sealed class DesktopFactAttribute : FactAttribute
{
    public DesktopFactAttribute(params string[] builds) =>
        Skip = OperatingSystem.IsLinux() ? builds.Select(Builds.Missing).FirstOrDefault(why => why != null) : "It needs an X server.";
}
