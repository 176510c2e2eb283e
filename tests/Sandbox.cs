/*
 * Runs a headless host with the sandbox itself as its catalog, so that a test can register scenes
 * and templates by name in the two dictionaries. The constructor takes the first step, and the
 * test then builds on Canvas and steps Host itself.
 */
namespace Tessel.Tests;

/// <summary>A headless run with no game in it: just a canvas for a test to build on.</summary>
public sealed class Sandbox : ICatalog, IDisposable
{
    readonly TempFolder folder = new();

    public Sandbox(int width = 1080, int height = 1920, HttpMessageHandler? http = null)
    {
        // The fixed seed, and the fixed date below, start each run from the same state.
        var options = new AppOptions { Catalog = this, DataFolder = folder.Path, ScreenSize = new(width, height), RandomSeed = 1, Http = http };
        Host = new(options, new(2026, 1, 1));
        Host.Step();
    }

    public HeadlessHost Host { get; }
    public Stage Stage => Host.App.Game;
    public Node Canvas => Stage.Find("Canvas")!;
    public Dictionary<string, Action<Stage>> Scenes { get; } = new() { ["First"] = stage => stage.Add(Kit.Canvas("Canvas", 0)) };
    public Dictionary<string, Func<Node>> Templates { get; } = [];

    string ICatalog.FirstScene => "First";

    public static void AssertNear(Vector2 expected, Vector2 actual, float within = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= within, $"Expected {expected}, got {actual}.");

    public void Dispose()
    {
        // The host goes before the folder that holds its data.
        Host.Dispose();
        folder.Dispose();
    }

    Action<Stage>? ICatalog.FindScene(string name) => Scenes.GetValueOrDefault(name);
    Func<Node>? ICatalog.FindTemplate(string path) => Templates.GetValueOrDefault(path);
    Sprite? ICatalog.FindSprite(string path) => null;
    /// <summary>
    /// Only the last part of the path counts: "AudioClip/click" is looked up as "click".
    /// </summary>
    AudioClip? ICatalog.FindClip(string path) => Sounds.Find(Path.GetFileName(path));
}
