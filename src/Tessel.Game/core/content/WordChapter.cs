namespace Tessel.Game;

/// <summary>A run of consecutive series.</summary>
public sealed class WordChapter
{
    public List<WordSeries> wordSeriesInChapter = [];

    /// <summary>The chapter's name, by which a series finds it.</summary>
    public string package_name = "";
    public int indexOfAllChapter;
    public int lastLevelAtChapter;
    public int firstLevelAtChapter;
}
