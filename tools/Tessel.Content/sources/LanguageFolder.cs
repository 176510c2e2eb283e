/*
 * Offers the source files of one language as properties, read from the folder named after its
 * code. Each result is kept after the first read, so an instance does not see later changes on
 * disk, and callers share the same lists and must not alter them. Chapters joins names.txt to
 * levels.txt purely by position, while Levels flattens the same cached series.
 */
namespace Tessel.Content;

/// <summary>The sources of one language. Each file is read when first asked for; a missing one reads as empty.</summary>
public sealed class LanguageFolder(string contentFolder, LanguageType language)
{
    /// <summary>
    /// Indexed by the numeric value of LanguageType, so the order here must follow that enum; a new
    /// language needs its name at the matching place.
    /// </summary>
    static readonly string[] EnglishNames =
    [
        "English", "German", "French", "Spanish", "Italian", "Dutch", "Danish", "Portuguese",
        "Polish", "Swedish", "Czech", "Hungarian", "Japanese", "Finnish", "Norwegian", "Russian",
    ];

    /// <summary>
    /// Makes a folder object for each enum value without looking at the disk, so a language with no
    /// files is listed too.
    /// </summary>
    public static List<LanguageFolder> All(string contentFolder) =>
        [.. Enum.GetValues<LanguageType>().Select(language => new LanguageFolder(contentFolder, language))];

    public LanguageType Language => language;
    public string Code => language.Code();
    public string EnglishName => EnglishNames[(int)language];
    public bool IsEnglish => language == LanguageType.EN;
    public string LevelsPath => PathOf("levels.txt");

    public List<Answer> Answers => field ??= Read("clues.txt", Answer.ReadAll);
    public List<string> BonusWords => field ??= Read("bonus.txt", ReadWords);
    public List<string> AcceptedSpellings => field ??= Read("accepted.txt", ReadWords);
    public List<Meaning> Meanings => field ??= Read("meanings.txt", Meaning.ReadAll);
    public List<ChapterNames> Names => field ??= Read("names.txt", ChapterNames.ReadAll);
    public List<ScreenText> Texts => field ??= ScreenText.ReadAll(PathOf("texts"));
    /// <summary>
    /// Needs levels.txt alone, so it can be read even when names.txt does not match and Chapters
    /// would throw.
    /// </summary>
    public List<Level> Levels => field ??= [.. LevelsBySeries.SelectMany(levels => levels)];
    public List<Chapter> Chapters => field ??= NameTheSeries();

    /// <summary>The answers by their word. Of a word that is listed twice, the first counts.</summary>
    public Dictionary<string, Answer> AnswerOf =>
        field ??= Answers.DistinctBy(answer => answer.Word).ToDictionary(answer => answer.Word);

    List<List<Level>> LevelsBySeries => field ??= Read("levels.txt", LevelFile.Read);

    public string PathOf(string name) => Path.Combine(contentFolder, Code, name);

    static List<string> ReadWords(string path) => [.. SourceLine.NonBlank(path).Select(line => line.Text)];

    List<T> Read<T>(string name, Func<string, List<T>> read) => File.Exists(PathOf(name)) ? read(PathOf(name)) : [];

    List<Chapter> NameTheSeries()
    {
        // The counts must agree before names are dealt out: with too many names the queue would
        // run dry, and with too few some levels would silently be left out.
        var named = Names.Sum(chapter => chapter.Series.Count);
        if (named != LevelsBySeries.Count)
            throw new ContentException($"{Code}: names.txt has {named} series, but levels.txt has {LevelsBySeries.Count}.");

        // Chapters take their lists in file order: if the first has 2 series and the second 3,
        // they get lists 1 to 2 and 3 to 5.
        var waiting = new Queue<List<Level>>(LevelsBySeries);
        return [.. Names.Select((chapter, index) => new Chapter(chapter.Name,
            [.. chapter.Series.Select((name, place) => new Series(name, SeriesLook.At(index, place), waiting.Dequeue()))]))];
    }
}
