namespace Tessel.Tests;

/// <summary>
/// A test of the faces that the game comes with. The build copies them from Debian's packages, or from the folder that
/// <c>-p:FacesFrom=DIR</c> names; elsewhere, without either, there are none to test.
/// </summary>
public sealed class ShippedFacesFactAttribute : FactAttribute
{
    public ShippedFacesFactAttribute() =>
        Skip = Fonts.Shipped.Count == 0 && !OperatingSystem.IsLinux() ? "No faces were copied beside the tests." : null;
}
