/*
 * Builds the text of each packed resource as a string: JSON for most, plain lines for star words
 * and bonus words. The methods take a language's sources, shape them into anonymous objects and
 * pass these to Json; nothing here writes to disk. Property names become the JSON keys as they are
 * spelled, so renaming one changes the format that is read back.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using SkiaSharp;

namespace Tessel.Content;

/// <summary>The texts that the game reads, made from a language's sources.</summary>
static class Documents
{
    // The documents are never part of a web page, so letters of every script and colour tags may stand as they are.
    static readonly JsonSerializerOptions Plain = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Json(object document) => JsonSerializer.Serialize(document, Plain);

    /// <summary>
    /// Flattens chapters and series into one list, in which each level repeats its series' name.
    /// Source.Chapters throws when names.txt and levels.txt differ in their number of series.
    /// </summary>
    public static string Levels(LanguageFolder source) => Json(new
    {
        LevelItems =
            from series in source.Chapters.SelectMany(chapter => chapter.Series)
            from level in series.Levels
            select new
            {
                wordSeriesName = series.Name,
                words = level.Letters.ToUpperInvariant(),
                rowLength = level.Rows,
                columnLength = level.Columns,
                order = level.Order,
                PuzzleItems = level.Words.Select(word => PuzzleItem(source, level, word)),
                specialWord = source.IsEnglish ? StarWord(level) : "",
            },
    });

    /// <summary>
    /// Here "levels" is only a count; the levels themselves stand in the Levels document, in the
    /// same order of chapters and series.
    /// </summary>
    public static string Chapters(LanguageFolder source) => Json(source.Chapters.Select(chapter => new
    {
        package_name = chapter.Name,
        chapters = chapter.Series.Select(series => new
        {
            digit_color = Hex(series.Look.Digits),
            levels = series.Levels.Count,
            name = series.Name,
            bgimg = series.Look.Picture + ".jpg",
            fill_color = Hex(series.Look.Fill),
        }),
    }));

    /// <summary>The game drops blank lines, so a level with no star word gets a line too.</summary>
    public static string SpecialWords(LanguageFolder source) =>
        string.Join('\n', source.Levels.Select(level => $"{level.Order}-{StarWord(level)}"));

    public static string BonusWords(LanguageFolder source) =>
        string.Join('\n', source.BonusWords.Select(word => source.IsEnglish ? word.ToUpperInvariant() : word));

    /// <summary>
    /// Groups twice, by word and then by part of speech, both in order of first appearance. A noun,
    /// a verb and another noun entry for one word give one object with two parts, the noun holding
    /// two meanings.
    /// </summary>
    public static string Meanings(LanguageFolder source) => Json(source.Meanings.GroupBy(each => each.Word).Select(word => new
    {
        Word = word.Key,
        PartOfSpeechMeanings = word.GroupBy(meaning => meaning.PartOfSpeech, meaning => meaning.Text)
            .Select(part => new { PartOfSpeech = part.Key, MeaningList = part.ToList() }),
    }));

    /// <summary>
    /// Expects the texts of a single file, since a key has to be unique only within its table.
    /// TryAdd catches a repeat, where assigning by index would silently keep the later text.
    /// </summary>
    public static string Texts(LanguageFolder source, IEnumerable<ScreenText> file)
    {
        var table = new Dictionary<string, string>();
        foreach (var text in file)
        {
            if (!table.TryAdd(text.Key, text.Text))
                throw new ContentException($"{source.Code}: texts/{text.File}.txt has the key '{text.Key}' twice.");
        }
        return Json(table);
    }

    /// <summary>
    /// The clue is looked up by the word as the level spells it, before upper-casing, so that
    /// spelling must match the one in clues.txt exactly.
    /// </summary>
    static object PuzzleItem(LanguageFolder source, Level level, PlacedWord word) => new
    {
        puzzle = word.Word.ToUpperInvariant(),
        row = word.Row,
        column = word.Column,
        direction = word.Down ? PuzzleDirection.Vertical : PuzzleDirection.Horizontal,
        wordclue = source.AnswerOf.GetValueOrDefault(word.Word)?.Clue
            ?? throw new ContentException($"{source.Code}: level {level.Order} uses '{word.Word}', which has no clue."),
    };

    /// <summary>
    /// Empty for a level without a star, which makes its line in SpecialWords end at the hyphen, as
    /// in "7-".
    /// </summary>
    static string StarWord(Level level) => level.Star?.Word.ToUpperInvariant() ?? "";

    /// <summary>
    /// Two lower-case hex digits for each channel, without alpha: 255, 128, 0 gives "ff8000".
    /// </summary>
    static string Hex(SKColor color) => $"{color.Red:x2}{color.Green:x2}{color.Blue:x2}";
}
