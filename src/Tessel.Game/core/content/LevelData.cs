namespace Tessel.Game;

/// <summary>Every level of the current language. The level of order n is at index n - 1.</summary>
public sealed class LevelData : SingleInstance<LevelData>
{
    /// <summary>The most levels a language has. For the current one see <see cref="ChapterData.LastPlayableLevel"/>.</summary>
    public const int MaxLevel = 2320;

    public List<WordLevel> allLevelsData { get; } = [];

    /// <summary>The level of that order or, when none is loaded under it, the nearest one that can be played.</summary>
    public WordLevel NearestLevel(int order) =>
        allLevelsData[(order >= 1 && order <= allLevelsData.Count ? order : ChapterData.Instance.NearestPlayable(order)) - 1];

    /// <summary>Levels being read on a worker for the language that the game is about to show.</summary>
    static readonly RunLocal<(LanguageType Language, Task<List<WordLevel>> Levels)?> Prefetched = new();

    /// <summary>
    /// Starts reading a language's levels on a worker, unless that is under way, so that the next build for that language
    /// finds them ready instead of spending frames on them: at start, while the loading screen waits, and before a switch
    /// of language, while the language popup is open.
    /// </summary>
    /// <returns>The reading, which ends with the reader's own exception if there is one.</returns>
    public static Task<List<WordLevel>> Prefetch(LanguageType language)
    {
        if (Prefetched.Value is { } ahead && ahead.Language == language) return ahead.Levels;
        var (levels, specialWords) = (ContentArchive.Levels.Bytes(), ContentArchive.SpecialWords.Bytes());
        var reading = App.Current.StartWorker("Levels", () => Read(levels, specialWords, language));
        Prefetched.Value = (language, reading);
        return reading;
    }

    public void CreaterWordLevelArray()
    {
        var language = LanguageService.Instance.CurrentLanguage;
        var prefetched = Prefetched.Value;
        Prefetched.Value = null;

        allLevelsData.Clear();
        allLevelsData.AddRange(prefetched is { } ahead && ahead.Language == language
            ? Await(ahead.Levels)
            : Read(ContentArchive.Levels.Bytes(), ContentArchive.SpecialWords.Bytes(), language));
    }

    // The worker needs nothing of the main thread, so the wait cannot hang, and it is never longer than reading here. It
    // rethrows the reader's own exception, as reading here would.
    static List<WordLevel> Await(Task<List<WordLevel>> reading)
    {
#pragma warning disable RS0030 // sound: see above, and BannedSymbols.Waits.txt
        return reading.GetAwaiter().GetResult();
#pragma warning restore RS0030
    }

    static List<WordLevel> Read(byte[] levelBytes, byte[] specialWordBytes, LanguageType language)
    {
        var levels = ContentArchive.Levels.Read(levelBytes, language) is { Length: > 0 } document
            ? JsonRecords.Read<LevelFileBean>(document).LevelItems
            : [];
        if (language == LanguageType.EN) return levels;

        var specialWords = ContentArchive.SpecialWords.Read(specialWordBytes, language) ?? "";
        foreach (var (level, line) in levels.Zip(ContentArchive.Lines(specialWords)))
            if (line.Split('-') is [_, var word, ..]) level.specialWord = word;
        return levels;
    }

    protected override void Wake() => Instance = this;

    protected override void Start()
    {
        CreaterWordLevelArray();
        LanguageService.Instance.ChangeLanguageEvent += CreaterWordLevelArray;
    }

    protected override void OnDestroy() => LanguageService.Instance.ChangeLanguageEvent -= CreaterWordLevelArray;
}
