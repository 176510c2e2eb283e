/*
 * Serves two sources through one class: bytes and texts come from the current App's resources,
 * while templates, sprites and clips come from the catalog that the host put in its options.
 */
namespace Tessel.Engine;

/// <summary>The running game's built-in resources by path; null where there is none.</summary>
public static class Resources
{
    public static byte[]? Bytes(string path) => App.Current.Resources.Bytes(path);
    public static string? Text(string path) => App.Current.Resources.Text(path);
    public static IReadOnlyList<(string Name, string Text)> TextsIn(string folder) => App.Current.Resources.TextsIn(folder);
    public static Func<Node>? Template(string path) => App.Current.Options.Catalog.FindTemplate(path);
    public static Sprite? Sprite(string path) => App.Current.Options.Catalog.FindSprite(path);
    public static AudioClip? Clip(string path) => App.Current.Options.Catalog.FindClip(path);
}
