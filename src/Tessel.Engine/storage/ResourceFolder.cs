namespace Tessel.Engine;

/// <summary>The built-in resources. A resource's path is its file's path under the root, without the extension.</summary>
public sealed class ResourceFolder(string root)
{
    public byte[]? Bytes(string path) => Find(path) is { } file ? File.ReadAllBytes(file) : null;

    public string? Text(string path) => Find(path) is { } file ? File.ReadAllText(file) : null;

    /// <summary>Every resource directly in a folder, in ordinal order of name.</summary>
    public IReadOnlyList<(string Name, string Text)> TextsIn(string folder) =>
        [.. FilesIn(folder).Select(file => (Path.GetFileNameWithoutExtension(file), File.ReadAllText(file)))];

    string? Find(string path)
    {
        var name = Path.GetFileName(path);
        return FilesIn(Path.GetDirectoryName(path) ?? "")
            .FirstOrDefault(file => Path.GetFileNameWithoutExtension(file) == name || Path.GetFileName(file) == name);
    }

    IEnumerable<string> FilesIn(string folder)
    {
        var path = Path.Join(root, folder);
        return Directory.Exists(path)
            ? Directory.GetFiles(path).OrderBy(Path.GetFileNameWithoutExtension, StringComparer.Ordinal)
            : [];
    }
}
