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

    public void CreaterWordLevelArray()
    {
        allLevelsData.Clear();
        if (ContentArchive.Levels.ReadCurrent() is { Length: > 0 } document)
            allLevelsData.AddRange(JsonRecords.Read<LevelFileBean>(document).LevelItems);
        if (LanguageService.Instance.CurrentLanguage == LanguageType.EN) return;

        foreach (var (level, line) in allLevelsData.Zip(ContentArchive.Lines(ContentArchive.SpecialWords.ReadCurrent() ?? "")))
            if (line.Split('-') is [_, var word, ..]) level.specialWord = word;
    }

    protected override void Wake() => Instance = this;

    protected override void Start()
    {
        CreaterWordLevelArray();
        LanguageService.Instance.ChangeLanguageEvent += CreaterWordLevelArray;
    }

    protected override void OnDestroy() => LanguageService.Instance.ChangeLanguageEvent -= CreaterWordLevelArray;
}
