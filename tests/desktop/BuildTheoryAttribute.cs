namespace Tessel.Tests;

/// <summary>A test of the builds for some runtimes, skipped where they have not been published.</summary>
public sealed class BuildTheoryAttribute : TheoryAttribute
{
    public BuildTheoryAttribute(params string[] runtimes) => Skip = runtimes.Select(Builds.Missing).FirstOrDefault(why => why != null);
}
