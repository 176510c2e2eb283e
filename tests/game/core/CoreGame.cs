using ICSharpCode.SharpZipLib.Zip;
using Tessel.Content;

namespace Tessel.Tests;

/// <summary>
/// The managers and the background without any screen, on small packed content. Every series has two levels. English has
/// twelve chapters (three series, then five each: 116 levels), German two of two series (8 levels), Japanese one series.
/// </summary>
sealed class CoreGame : ICatalog, IDisposable
{
    public static readonly DateTime FirstStart = new(2026, 1, 5, 12, 0, 0);

    readonly SampleContent content = new();
    readonly TempFolder resources = new(), data = new();
    readonly GameCatalog real = new();
    HeadlessHost? host;

    public CoreGame()
    {
        content.Write("config.json", File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "resources/Data/gy_config.json")));
        WriteLanguage("en", [.. Enumerable.Range(0, 12).Select(chapter =>
            $"Chapter{chapter}: " +
            string.Join(", ", Enumerable.Range(0, chapter == 0 ? 3 : 5).Select(n => $"S{chapter}.{n}")))]);
        WriteLanguage("de", ["Morgen: EINS, S0.0", "Wald: DREI, VIER"]);
        WriteLanguage("jp", ["あさ: いち"]);
        content.Write("en/bonus.txt", "act\nbut\nat");
        content.Write("de/bonus.txt", "tür\nab");
        content.Write("jp/bonus.txt", "ねこ");
        content.Write("en/texts/home.txt", "PLAY = Play\nOnlyEnglish = Hello");
        content.Write("en/texts/shop.txt", "PLAY = Play on");
        content.Write("de/texts/home.txt", "PLAY = Spielen");
        Packer.Pack(content.Folder, resources.Path);
    }

    public static GameData Data => GameData.Instance;
    public static GameInfoHolder Place => GameInfoHolder.Instance;
    public static GameEventController Play => GameEventController.Instance;
    public static ConfigClass Config => GameConfig.Instance.config;

    public GameSettings Settings { get; init; } = new();
    public DeviceFacts Device { get; init; } = new("Test", "Test", MemoryMegabytes: 4096, Dpi: 96, Region: "de");

    /// <summary>Stands in for the landscapes, by resource path.</summary>
    public Func<string, Sprite>? Pictures { get; init; }

    public HeadlessHost Host => host!;
    public string BuiltInConfig => File.ReadAllText(resources["Data/gy_config.json"]);

    string ICatalog.FirstScene => "Managers";

    public static void Switch(LanguageType language) => LanguageService.Instance.CurrentLanguage = language;

    public static WordLevel Level(int order) => LevelData.Instance.allLevelsData[order - 1];

    /// <summary>Plays a level through, as the screens and the board would report it.</summary>
    public static void Complete(int order)
    {
        Place.MoveTo(Level(order));
        GUIEventHandler.Instance.EnterPlayGameView();
        Play.LevelCompleted();
    }

    /// <summary>The keys of the notices shown, oldest first.</summary>
    public List<string> Notices { get; } = [];

    /// <summary>The path of a file in the data folder.</summary>
    public string Saved(string name) => data[name];

    public CoreGame Start()
    {
        var options = GameSetup.Options(data.Path, Settings);
        options = options with { Prepare = options.Prepare + (app => app.Provide<INotices>(new NoticeList(Notices))) };
        host = new(options with { Catalog = this, ResourceFolder = resources.Path, Device = Device }, FirstStart);
        host.Step();
        return this;
    }

    public void Restart(TimeSpan after = default)
    {
        Host.Restart(whileClosed: () => Host.Time.Now += after);
        Host.Step();
    }

    /// <summary>Replaces an archive by one with a single entry, for content that the packer would not make.</summary>
    public void Repack(ContentArchive archive, LanguageType language, string text)
    {
        using var zip = new ZipOutputStream(File.Create(resources[archive.Resource + ".zip"]));
        zip.Password = ContentArchive.Password;
        zip.PutNextEntry(new(archive.EntryName(language)));
        zip.Write(System.Text.Encoding.UTF8.GetBytes(text));
    }

    public void Dispose()
    {
        host?.Dispose();
        content.Dispose();
        resources.Dispose();
        data.Dispose();
    }

    Action<Stage>? ICatalog.FindScene(string name) => stage =>
    {
        stage.Add(ManagersTemplate.Config());
        ManagersTemplate.AddContent(stage);
        var (managers, background) = (ManagersTemplate.Build(), Kit.Canvas("Background", DrawOrder.Background));
        BackgroundTemplate.Build(background, managers);
        background.SetActive(false);
        stage.Add(managers, background);
    };

    Func<Node>? ICatalog.FindTemplate(string path) => real.FindTemplate(path);
    Sprite? ICatalog.FindSprite(string path) => Pictures?.Invoke(path) ?? real.FindSprite(path);
    AudioClip? ICatalog.FindClip(string path) => null;

    sealed class NoticeList(List<string> shown) : INotices
    {
        public void Show(string key, params string[] values) => shown.Add(key);

        /// <summary>They are only listed, so nothing waits for one to be read.</summary>
        public bool IsShowing => false;
    }

    void WriteLanguage(string code, string[] chapters)
    {
        var series = chapters.Sum(chapter => chapter.Split(',').Length);
        content.Write($"{code}/clues.txt", "[easy]\ncat: It purrs\ntub: Bath");
        content.Write($"{code}/names.txt", string.Join('\n', chapters));
        content.Write($"{code}/levels.txt", string.Join("\n\n", Enumerable.Range(0, series).Select(n =>
            $"{2 * n + 1}: cat 0,0 a | tub 0,2 d\n{2 * n + 2}: cat 0,0 a | *tub 0,2 d")));
    }
}
