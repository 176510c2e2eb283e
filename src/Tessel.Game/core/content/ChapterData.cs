/*
 * Builds the chapters from the current language's document and numbers their levels with a running
 * sum, on Start and again at each change of language. The lookups then search those ranges.
 */
namespace Tessel.Game;

/// <summary>The chapters of the current language that fit wholly into its levels. Starts after the level list.</summary>
public sealed class ChapterData : SingleInstance<ChapterData>
{
    public List<WordChapter> allChapters { get; } = [];

    public IEnumerable<WordSeries> AllSeries => allChapters.SelectMany(chapter => chapter.wordSeriesInChapter);

    /// <summary>The order of the last chapter's last level; 0 without chapters.</summary>
    public int LastPlayableLevel => allChapters is [.., var last] ? last.lastLevelAtChapter : 0;

    /// <summary>
    /// With 40 playable levels, 50 gives 40 and 0 gives 1; without chapters the result is 1.
    /// </summary>
    public int NearestPlayable(int order) => Math.Max(1, Math.Min(order, LastPlayableLevel));

    public WordSeries? SeriesAt(int order) =>
        AllSeries.FirstOrDefault(series => series.firstLevelAtSet <= order && order <= series.lastLevelAtSet);

    public void CreaterWordChapterArray()
    {
        allChapters.Clear();
        var sum = 0;
        foreach (var (name, allSeries) in JsonRecords.Read<List<Entry>>(ContentArchive.Chapters.ReadCurrent() ?? "[]"))
        {
            var first = sum + 1;
            foreach (var series in allSeries)
            {
                series.wordChapterName = name;
                series.firstLevelAtSet = sum + 1;
                // Series of 10 and 15 levels get the orders 1 to 10 and 11 to 25.
                series.lastLevelAtSet = sum += series.levels;
                // Leaves before the chapter is added, so a chapter that overruns the loaded levels
                // is dropped whole, with all after it.
                if (sum > LevelData.Instance.allLevelsData.Count) return;
            }
            allChapters.Add(new()
            {
                package_name = name,
                wordSeriesInChapter = allSeries,
                indexOfAllChapter = allChapters.Count,
                firstLevelAtChapter = first,
                lastLevelAtChapter = sum,
            });
        }
    }

    protected override void Start()
    {
        Instance = this;
        CreaterWordChapterArray();
        // Handlers run in the order they subscribed, so LevelData, started earlier, has reloaded
        // its levels before this counts them.
        LanguageService.Instance.ChangeLanguageEvent += CreaterWordChapterArray;
    }

    protected override void OnDestroy() => LanguageService.Instance.ChangeLanguageEvent -= CreaterWordChapterArray;

    sealed record Entry(string package_name, List<WordSeries> chapters);
}
