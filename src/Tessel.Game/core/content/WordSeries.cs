using System.Text.Json.Serialization;

namespace Tessel.Game;

/// <summary>A run of consecutive levels that share a background and a colour.</summary>
public sealed class WordSeries
{
    public string wordChapterName = "";

    /// <summary>The colour of the level numbers, as RRGGBB.</summary>
    public string digit_color = "";

    /// <summary>How many levels the series has.</summary>
    public int levels;
    public string name = "";

    /// <summary>The background's file name, such as "RISE.jpg".</summary>
    public string bgimg = "";

    /// <summary>The accent colour, as RRGGBB.</summary>
    public string fill_color = "";
    public int lastLevelAtSet;
    public int firstLevelAtSet;

    /// <summary>The chapter of the name this series carries; the first chapter when there is none.</summary>
    [JsonIgnore]
    public WordChapter Chapter
    {
        get
        {
            var chapters = ChapterData.Instance.allChapters;
            foreach (var chapter in chapters)
                if (chapter.package_name == wordChapterName) return chapter;
            return chapters[0];
        }
    }
}
