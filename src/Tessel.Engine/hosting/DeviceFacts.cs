/*
 * Describes the machine to the game, from the runtime's own figures when the host supplies none.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Tessel.Engine;

/// <param name="Region">A two-letter country code in lower case, or empty.</param>
public sealed record DeviceFacts(string Model, string OperatingSystem, int MemoryMegabytes, float Dpi, string Region)
{
    /// <summary>
    /// Shifting by 20 turns bytes into megabytes, so 8589934592 becomes 8192; the invariant region
    /// "IV" is no country and becomes empty.
    /// </summary>
    public static DeviceFacts OfThisMachine() => new(
        $"Desktop {RuntimeInformation.OSArchitecture}",
        RuntimeInformation.OSDescription,
        (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20),
        Dpi: 96,
        RegionInfo.CurrentRegion.TwoLetterISORegionName is var code and not "IV" ? code.ToLowerInvariant() : "");
}
