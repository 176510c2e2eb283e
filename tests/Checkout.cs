using System.Runtime.CompilerServices;

namespace Tessel.Tests;

/// <summary>The checkout that the tests were built from, for tests that read the sources or the content.</summary>
public static class Checkout
{
    public static string Folder { get; } = Find();

    /// <summary>The compiler writes this file's own path in; the tests' paths are left as they are for it.</summary>
    static string Find([CallerFilePath] string here = "") => Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, ".."));
}
