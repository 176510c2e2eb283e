/*
 * Decides how many levels each series gets, builds that many crosswords and writes them, cut into
 * series, to the language's levels file. Generate settles the lengths first, because their sum is
 * the count that Levels must build. Levels then works through the recipes in order, with one
 * WordStock that remembers which words earlier levels used.
 */
namespace Tessel.Content;

/// <summary>Makes a language's levels.txt from its clues and names. The same sources always give the same levels.</summary>
public static class Generator
{
    const int UsualSeries = 12;

    public static void Generate(LanguageFolder source)
    {
        var lengths = SeriesLengths(source, Quota.Of(source).Levels);
        var levels = new Queue<Level>(Levels(source, lengths.Sum()));
        // Each inner sequence takes from the queue as it is read, so the series must be read once
        // and in order.
        LevelFile.Write(source.LevelsPath, lengths.Select(length => Enumerable.Range(0, length).Select(_ => levels.Dequeue())));
    }

    public static List<Level> Levels(LanguageFolder source, int count)
    {
        // This seed differs by language and steers the choice of words; the curve has its own
        // fixed seed, so equal counts give equal recipes.
        var random = new Random(1 + (int)source.Language);
        var stock = new WordStock(source.Answers.DistinctBy(answer => answer.Word), Quota.Of(source).RestLevels);
        return
        [
            .. from recipe in Recipe.Curve(count, new Random(0))
               select new LevelBuilder(recipe, stock.Offer(recipe, random), starStandsApart: source.IsEnglish, random).Build()
                   ?? throw new ContentException($"{source.Code}: there are too few fitting answers for level {recipe.Order}."),
        ];
    }

    /// <summary>Series start short and grow to the usual length; levels left over lengthen the last ones.</summary>
    static int[] SeriesLengths(LanguageFolder source, int levels)
    {
        var count = source.Names.Sum(chapter => chapter.Series.Count);
        var lengths = Enumerable.Range(1, count)
            .Select(number => Math.Min(UsualSeries, Quota.LongestFirstSeries + number * 2 / 3)).ToArray();
        // The last series takes the whole shortage up to Quota.LongestSeries, then the one before
        // it takes the rest. The first is not lengthened, and a sum that is too high is not cut,
        // so both cases can end in the exception.
        for (var index = count - 1; index > 0 && lengths.Sum() < levels; index--)
            lengths[index] = Math.Min(Quota.LongestSeries, lengths[index] + levels - lengths.Sum());

        return lengths.Sum() == levels
            ? lengths
            : throw new ContentException($"{source.Code}: the {count} series of names.txt do not suit {levels} levels.");
    }
}
