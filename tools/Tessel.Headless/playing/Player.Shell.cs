using System.Text.Json.Nodes;

namespace Tessel.Headless;

// Getting about between the screens.
public sealed partial class Player
{
    /// <summary>The presented screen; undefined while the game loads.</summary>
    public SceneType Scene
    {
        get
        {
            App.MakeCurrent();
            return ApplicationSceneManager.Instance?.PresentedScene ?? SceneType.Undefined;
        }
    }

    /// <summary>The name of the popup on top of the stack, if any.</summary>
    public string? Popup => Find<UIViewController>().TopPopup?.Name;

    /// <summary>The analytics events of all runs so far, oldest first, such as "PageHome" or "Levels level=12".</summary>
    public List<string> Reported =>
    [
        .. from line in File.ReadLines(Path.Combine(DataFolder, AnalyticsFile.FileName))
           let entry = JsonNode.Parse(line)!
           select $"{entry["name"]}" + string.Concat(entry["parameters"]!.AsObject().Select(pair => $" {pair.Key}={pair.Value}")),
    ];

    /// <summary>Starts the game and waits for the home screen. The default is a returning player on level 1.</summary>
    public static Player AtHome(Setup? setup = null) => Launch(setup ?? new Setup().AtLevel(1)).WaitForScene(SceneType.Home);

    /// <summary>Waits until a screen is presented and the locks that follow a switch have run out.</summary>
    public Player WaitForScene(SceneType scene) =>
        WaitUntil(() => Scene == scene, $"the {scene} screen is presented").Wait(0.75f);

    /// <summary>Starts the game again and waits for the home screen.</summary>
    public Player Restart(TimeSpan after = default, bool killed = false) => Relaunch(after, killed).WaitForScene(SceneType.Home);
}
