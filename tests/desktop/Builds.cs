namespace Tessel.Tests;

/// <summary>The builds to hand a player, which the scripts publish beside the tests' own before they run.</summary>
public static class Builds
{
    public static string Folder(string runtime) => Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../builds", runtime));

    /// <summary>Why a test of the build cannot run, if it cannot.</summary>
    public static string? Missing(string runtime) =>
        Directory.Exists(Folder(runtime)) ? null : $"It needs the build for {runtime}, which ./test publishes first.";
}
