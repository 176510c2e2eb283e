namespace Tessel.Headless;

/// <summary>Plays the real game on the headless host, in a data folder of its own, with only the pointer and the back key.</summary>
public sealed partial class Player : IDisposable
{
    const float Patience = 15;

    static readonly DeviceFacts Phone = new("Headless", "Headless 1.0", MemoryMegabytes: 4096, Dpi: 420, Region: "us");

    Player(Setup setup)
    {
        using (var saved = new PreferenceStore(DataFolder, problem => throw new PlayException(problem)))
        {
            if (setup.Language != LanguageType.EN) saved.SetInt("language", (int)setup.Language);
            setup.Saved?.Invoke(saved);
        }

        var options = DeviceSetup.Options(DataFolder, setup.Settings, HandOffs) with { RandomSeed = setup.Seed, Device = Phone };
        options = options with { Prepare = options.Prepare + (app => app.Mixer.Played += clip => Heard.Add(clip.Name)) };
        options = options with { Prepare = options.Prepare + ApplyAdConditions + ApplyStoreConditions };
        Host = new(setup.Host?.Invoke(options) ?? options, setup.Now, setup.Repeatable);
    }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("tessel-").FullName;
    public HeadlessHost Host { get; }
    public App App => Host.App;

    /// <summary>The names of the clips played, oldest first; clear it before listening for something.</summary>
    public List<string> Heard { get; } = [];

    /// <summary>The labels that are drawn now, covered or not.</summary>
    public IEnumerable<Label> Labels => Nodes.Select(node => node.Get<Label>()).OfType<Label>()
        .Where(label => label is { IsRunning: true, Opacity: > 0, Text.Length: > 0 });

    public List<string> Texts => [.. Labels.Select(label => label.Text)];

    /// <summary>Everything on show that takes the pointer, covered or not.</summary>
    public List<PointerTarget> Targets =>
    [
        .. Nodes.Select(node => node.Get<Button>() ?? node.Get<PointerTarget>()).OfType<PointerTarget>()
            .Where(target => target.IsRunning),
    ];

    /// <summary>The nodes on show, parents first.</summary>
    List<Node> Nodes
    {
        get
        {
            var nodes = new List<Node>();
            Collect(App.Overlay.Roots);
            Collect(App.Game.Roots);
            return nodes;

            void Collect(IReadOnlyList<Node> siblings)
            {
                for (var i = 0; i < siblings.Count; i++)
                {
                    if (HidesItself(siblings[i])) continue;
                    nodes.Add(siblings[i]);
                    Collect(siblings[i].Children);
                }
            }
        }
    }

    /// <summary>Starts the game and runs its first frame.</summary>
    public static Player Launch(Setup? setup = null) => new Player(setup ?? new()).Step();

    /// <summary>Active, and not hidden by its layer, its scale or a transparent group.</summary>
    public static bool IsShown(Node node) => !HidesItself(node) && (node.Parent is null || IsShown(node.Parent));

    /// <summary>A test for a name such as "Close", or for names along a node's path such as "Settings/Close".</summary>
    public static Func<Node, bool> HasPath(string path)
    {
        var names = path.Split('/');
        return node => node.Name == names[^1] && LiesUnder(node.Parent, names.AsSpan(..^1));
    }

    /// <summary>The first component of a type in the game, active or not.</summary>
    public T Find<T>() => App.Game.All<T>().First();

    /// <summary>The nodes on show at a path as in <see cref="HasPath"/>.</summary>
    public IEnumerable<Node> Shown(string path) => Nodes.Where(HasPath(path));

    public bool Sees(string path) => Shown(path).Any();

    /// <summary>Whether a press on the node's middle would land on it now.</summary>
    public bool Reaches(Node node)
    {
        var point = node.ScreenCenter;
        var target = App.Overlay.Pointer.TargetAt(point) ?? (App.IsPaused ? null : App.Game.Pointer.TargetAt(point));
        return target?.Node == node && (node.Stage.Pointer.Enabled || !target.CountsAsUi) &&
               Vector2.Clamp(point, Vector2.Zero, App.ScreenSize) == point;
    }

    public Node? Reachable(string path) => Shown(path).FirstOrDefault(Reaches);

    /// <summary>Waits until the pointer can reach a node of that name, and taps it.</summary>
    public Player Tap(string path) => WaitUntil(() => Reachable(path) is not null, $"{path} can be tapped").Tap(Reachable(path)!);

    /// <summary>Taps where a node is now, whatever lies there.</summary>
    public Player Tap(Node node) => Do(() => Host.Tap(node.ScreenCenter));

    public Player Back() => Do(Host.Back);

    public Player Step(int frames = 1) => Do(() => Host.Step(frames));

    public Player Wait(float seconds) => Do(() => Host.Wait(seconds));

    /// <param name="what">Completes the sentence "Waited in vain until".</param>
    public Player WaitUntil(Func<bool> condition, string what, float limit = Patience) => Host.StepUntil(condition, limit)
        ? this
        : throw new PlayException($"Waited in vain until {what}. On screen: {string.Join(" | ", Texts)}");

    public Player WaitFor(string path) => WaitUntil(() => Sees(path), $"{path} shows");

    /// <summary>Quits, or is killed, and starts the game again on the same data folder after some time away.</summary>
    public Player Relaunch(TimeSpan after = default, bool killed = false) =>
        Do(() => Host.Restart(killed, () => Host.Time.Now += after)).Step();

    public void Dispose()
    {
        try
        {
            Host.Dispose();
        }
        finally
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }

    static bool HidesItself(Node node) =>
        node is not { ActiveInHierarchy: true, Layer: not Node.HiddenLayer, Scale.X: not 0 } ||
        node.Get<Group>() is { Opacity: <= 0 };

    static bool LiesUnder(Node? node, ReadOnlySpan<string> names) =>
        names.IsEmpty || (node is not null && LiesUnder(node.Parent, node.Name == names[^1] ? names[..^1] : names));

    Player Do(Action action)
    {
        action();
        return this;
    }
}
