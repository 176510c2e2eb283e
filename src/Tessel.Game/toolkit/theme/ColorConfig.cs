namespace Tessel.Game;

/// <summary>The colours of the series. Wakes after the chapter list has been built.</summary>
public sealed class ColorConfig : SingleInstance<ColorConfig>
{
    const string DefaultThemeColor = "0cb0e6";

    /// <summary>Series of later chapters bring their own colour.</summary>
    const int LastBuiltInChapter = 9;

    // The first series in the order they are played, a chapter to a line. The colour goes to whichever series stands there.
    public static readonly IReadOnlyList<(string Background, int Light, string Color)> Table =
    [
        ("RISE", 0, "ca45e6"), ("GROW", 0, "f255be"), ("SHINE", 0, "f24a82"),
        ("PINE", 1, "54c900"), ("DEW", 0, "19c20a"), ("FLOW", 0, "0abf28"), ("FOG", 0, "0abf55"), ("LIFE", 1, "09ba7f"),
        ("RAVINE", 0, "ffd51a"), ("PASS", 0, "ffdd1a"), ("ARCH", 1, "ffe51f"), ("CLIFF", 1, "ffed21"), ("PILLAR", 0, "fff726"),
        ("WIND", 1, "d839e6"), ("RAYS", 1, "ac39e6"), ("DUSK", 1, "9039e6"), ("CLOUD", 0, "7b45e6"), ("SUN", 1, "6255f2"),
        ("SHORE", 0, "f0dd0c"), ("FROND", 0, "f0e10c"), ("PALM", 0, "f2ea0c"), ("BEACH", 0, "f2ee0c"), ("COAST", 0, "f5f50c"),
        ("CREST", 0, "f7b40c"), ("FJORD", 1, "f5a70c"), ("CLIMB", 1, "f2960c"), ("SCALE", 1, "f28b0c"), ("PEAK", 1, "f2820a"),
        ("CHILL", 0, "f26179"), ("BITE", 0, "f26191"), ("FLAKE", 0, "f261aa"), ("WHITE", 0, "f261c2"), ("FROST", 1, "f25cd9"),
        ("PETAL", 0, "13b370"), ("LILY", 0, "14bf94"), ("BLOOM", 1, "14bfb1"), ("FIELD", 1, "15bdcc"), ("SEED", 0, "0cb0e6"),
        ("FALL", 1, "f22f2f"), ("BARK", 1, "f2502f"), ("RED", 1, "f26924"), ("VIVID", 0, "f27a24"), ("COVER", 0, "f28b24"),
        ("VINE", 0, "60bf00"), ("THICK", 1, "42b308"), ("WILD", 1, "09b325"), ("LUSH", 0, "09b36c"), ("GREEN", 0, "0abfa1"),
    ];

    static readonly int[] specialSeriesIndex = [2, 4, 16, 26, 34];

    readonly Dictionary<string, int> sceneColorDic = [];
    readonly Dictionary<string, string> themeColorDic = [];
    readonly List<string> sceneName = [];

    /// <summary>The deep blue of text in the chapters where white would not read.</summary>
    public Color specialYellowFontColor { get; } = ColorUtils.ParseHtml("162677ff");

    public Color currentSeriesColor => ColorOf(CurrentSeries);
    public Color currentSeriesTextColor => textColorShouldBeDeepBlue ? specialYellowFontColor : Color.White;
    public bool textColorShouldBeDeepBlue => textColorShouldBeDeepBlueForSeries(CurrentSeries);

    /// <summary>For text on the series' colour: its text colour where that reads, and else a colour that does.</summary>
    public Color currentSeriesInk => ColorUtils.InkOn(currentSeriesColor, currentSeriesTextColor);

    static WordSeries CurrentSeries => GameInfoHolder.Instance.currentSeries;

    /// <summary>1 for a light background and 0 for a dark one, by its file name.</summary>
    public int getSceneColor(string sceneSeriesName) => sceneColorDic.GetValueOrDefault(sceneSeriesName);

    /// <summary>A series' built-in colour, as RRGGBB.</summary>
    public string getThemeColor(string seriesName) => themeColorDic.GetValueOrDefault(seriesName, DefaultThemeColor);

    public Color ColorOf(WordSeries series) => ColorUtils.ParseRgb(
        series.Chapter.indexOfAllChapter > LastBuiltInChapter ? series.fill_color : getThemeColor(series.name));

    public bool textColorShouldBeDeepBlueForSeries(WordSeries series) =>
        specialSeriesIndex.Contains(series.Chapter.indexOfAllChapter);

    /// <summary>Gives the built-in colours to the series' names, which differ from language to language.</summary>
    public void InitDictionary()
    {
        GetScenNameStr();
        InitSceneColorDic();
        InitThemeColorDic();
    }

    protected override void Wake()
    {
        Instance = this;
        InitDictionary();
        LanguageService.Instance.ChangeLanguageEvent += InitDictionary;
    }

    protected override void OnDestroy() => LanguageService.Instance.ChangeLanguageEvent -= InitDictionary;

    void GetScenNameStr()
    {
        sceneName.Clear();
        sceneName.AddRange(ChapterData.Instance.AllSeries.Take(Table.Count).Select(series => series.name));
    }

    void InitSceneColorDic()
    {
        foreach (var row in Table) sceneColorDic[row.Background + ".jpg"] = row.Light;
    }

    void InitThemeColorDic()
    {
        themeColorDic.Clear();
        foreach (var (name, row) in sceneName.Zip(Table)) themeColorDic.TryAdd(name, row.Color);
    }
}
