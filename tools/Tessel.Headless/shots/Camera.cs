using System.Collections.Concurrent;

namespace Tessel.Headless;

/// <summary>Saves pictures of the game, and notes the texts in them that a player could not read.</summary>
public sealed class Camera(string folder, Setup setup, float scale)
{
    /// <summary>13 pixels in a window 540 wide.</summary>
    const float SmallestText = 26;

    /// <summary>Start players from this, so that they have the language and the screen that were asked for.</summary>
    public Setup Setup => setup;

    public ConcurrentQueue<string> Findings { get; } = new();

    public void Take(Player player, string name)
    {
        player.Host.SavePicture(PathFor(name), scale);
        foreach (var label in player.Labels)
            if (FaultOf(label) is { } fault) Findings.Enqueue($"{name}: \"{label.Text}\" at {label.Node.Path} {fault}");
    }

    /// <summary>Photographs something that is no screen of the game, built on a canvas of any size.</summary>
    /// <remarks>Sheets hold no translated text, so only English has them.</remarks>
    /// <param name="pose">What to do to the sheet before it is photographed, such as holding a button down.</param>
    public void TakeSheet(string name, Vector2 size, Action<Node> build, Action<Player>? pose = null)
    {
        if (setup.Language != LanguageType.EN) return;
        var sheet = new Sheet(build);
        using var player = Player.Launch(new() { Host = options => options with { Catalog = sheet, ScreenSize = size } });
        pose?.Invoke(player.Wait(1));
        player.Wait(1).Host.SavePicture(PathFor(name));
    }

    // A key shown for want of its text has an underscore, as a saved file's name may too.
    static string? FaultOf(Label label) =>
        label.Overflows ? "does not fit its box"
        : label.LacksGlyphs ? "has a character that no font has"
        : label.Text.Contains("Not Found") || label.Text.Contains("{0}") ||
          label.Text.Split(' ').Any(word => word.Contains('_') && !word.Contains('.')) ? "is no finished text"
        : label.FittedSize < MathF.Min(SmallestText, label.FontSize) ? $"has shrunk to {label.FittedSize:0}"
        : null;

    string PathFor(string name) => Path.Combine(folder, name + ".png");

    sealed class Sheet(Action<Node> build) : ICatalog
    {
        readonly GameCatalog game = new();

        public string FirstScene => "Sheet";

        public Action<Stage> FindScene(string name) => stage =>
        {
            var root = new Node("Sheet");
            var canvas = root.Add(new Canvas());
            build(root.Child("Pixels").Sized(Screen.Width, Screen.Height).Scaled(1 / canvas.PixelsPerUnit));
            stage.Add(root);
        };

        public Func<Node>? FindTemplate(string path) => game.FindTemplate(path);
        public Sprite? FindSprite(string path) => game.FindSprite(path);
        public AudioClip? FindClip(string path) => null;
    }
}
