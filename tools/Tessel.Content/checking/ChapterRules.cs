namespace Tessel.Content;

/// <summary>Chapters and series cover the levels, have names of their own that fit, and colours that carry their text.</summary>
static class ChapterRules
{
    const int LongestChapterName = 14, LongestSeriesName = 8, BuiltInChapters = 10;

    public static IEnumerable<string> Faults(LanguageFolder source)
    {
        foreach (var repeat in source.Names.SelectMany(chapter => chapter.Series.Append(chapter.Name)).Repeats(name => name))
            yield return $"the name '{repeat.Key}' is used twice";

        foreach (var (index, chapter) in source.Chapters.Index())
        {
            if (chapter.Name.Length > LongestChapterName)
                yield return $"the chapter name '{chapter.Name}' is longer than {LongestChapterName} characters";
            if ((index, chapter.Series.Count) is not ((0, 3) or ( > 0, 5) or ( >= BuiltInChapters, 4)))
                yield return $"the chapter '{chapter.Name}' cannot have {chapter.Series.Count} series";

            foreach (var series in chapter.Series)
            {
                foreach (var fault in Faults(series, index)) yield return $"the series '{series.Name}' {fault}";
            }
        }

        // The game colours the first series from its own table, by their place; the chapter list must agree with it.
        foreach (var (series, (picture, _, color)) in source.Chapters.SelectMany(chapter => chapter.Series).Zip(ColorConfig.Table))
        {
            if (series.Look.Picture != picture || series.Look.Fill != ColorUtils.ParseRgb(color))
                yield return $"the series '{series.Name}' needs the picture {picture} and the fill colour {color}";
        }
    }

    static IEnumerable<string> Faults(Series series, int chapter)
    {
        if (series.Name.Length is 0 or > LongestSeriesName) yield return $"needs a name of 1 to {LongestSeriesName} characters";

        var most = series.Levels[0].Order == 1 ? Quota.LongestFirstSeries : Quota.LongestSeries;
        if (series.Levels.Count < 2 || series.Levels.Count > most)
            yield return $"has {series.Levels.Count} levels instead of 2 to {most}";

        // The fill colours of the first chapters are built into the game, and not the content's to choose.
        var text = SeriesLook.IsPale(chapter) ? SeriesLook.DarkBlue : Color.White;
        if (!ReadsOnFill(series.Look.Digits) || (chapter >= BuiltInChapters && !ReadsOnFill(text)))
            yield return "has a fill colour on which its text does not read";

        bool ReadsOnFill(Color color) => color.ReadsOn(series.Look.Fill);
    }
}
