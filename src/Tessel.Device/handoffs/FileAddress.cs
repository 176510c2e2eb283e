namespace Tessel.Device;

/// <summary>The file address of a path that a program reads back as that same path.</summary>
static class FileAddress
{
    /// <summary>
    /// Each name along the path is escaped whole, so that a folder called "a%41", "a#b" or "a?b" stays what it is
    /// rather than becoming "aA", a fragment or a query. The root keeps its own form: a drive, a share or a slash.
    /// </summary>
    public static Uri Of(string path)
    {
        var full = Path.GetFullPath(path);
        var root = Path.GetPathRoot(full)!;
        var names = full[root.Length..].Split(Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar);
        var start = new Uri(root).AbsoluteUri;
        if (!start.EndsWith('/')) start += '/';
        return new Uri(start + string.Join('/', names.Select(Uri.EscapeDataString)));
    }
}
