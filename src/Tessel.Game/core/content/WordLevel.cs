using System.Text.Json.Serialization;

namespace Tessel.Game;

/// <summary>One level: a small crossword. The field names are the keys of the levels document.</summary>
public sealed class WordLevel
{
    public string wordSeriesName = "";

    /// <summary>Each letter of the level, once.</summary>
    public string words = "";
    public int rowLength;
    public int columnLength;

    /// <summary>The level's number over all chapters of its language, from 1.</summary>
    public int order;
    public List<WordPuzzleItem> PuzzleItems = [];

    /// <summary>The star word, or empty.</summary>
    public string specialWord = "";

    WordSeries? _ws;

    /// <summary>The series that holds this level; the very first series when none does.</summary>
    [JsonIgnore]
    public WordSeries Series => (_ws ??= ChapterData.Instance.SeriesAt(order)) ?? ChapterData.Instance.AllSeries.First();
}
