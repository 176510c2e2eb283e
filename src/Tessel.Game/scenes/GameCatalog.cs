/*
 * Resolves content paths for the engine: scenes by their exact name, the rest by a folder prefix
 * that NameIn strips before the table lookup.
 */
namespace Tessel.Game;

/// <summary>The scenes, templates, pictures and clips that the game asks for by path.</summary>
public sealed class GameCatalog : ICatalog
{
    public string FirstScene => LoadingScene.Name;

    public Action<Stage>? FindScene(string name) => name switch
    {
        LoadingScene.Name => LoadingScene.Build,
        MainScene.Name => MainScene.Build,
        _ => null,
    };

    /// <summary>
    /// A path outside the folder goes whole to GuideTemplates; a name inside it is looked up in
    /// AnimatedLandscapes alone.
    /// </summary>
    public Func<Node>? FindTemplate(string path) =>
        NameIn("DynamicBG/Prefabs/", path) is { } name ? AnimatedLandscapes.Find(name) : GuideTemplates.Find(path);

    public Sprite? FindSprite(string path) => NameIn("bg/", path) is { } name ? Landscapes.Find(name) : null;

    public AudioClip? FindClip(string path) => NameIn("AudioClip/", path) is { } name ? Sounds.Find(name) : null;

    /// <summary>
    /// The match is case-sensitive: with folder "bg/", "bg/sea" gives "sea" and "BG/sea" gives
    /// null.
    /// </summary>
    static string? NameIn(string folder, string path) =>
        path.StartsWith(folder, StringComparison.Ordinal) ? path[folder.Length..] : null;
}
