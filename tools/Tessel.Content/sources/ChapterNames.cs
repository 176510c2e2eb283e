namespace Tessel.Content;

/// <summary>A line of names.txt: a chapter's name and those of its series.</summary>
public sealed record ChapterNames(string Name, IReadOnlyList<string> Series)
{
    public static List<ChapterNames> ReadAll(string path) =>
    [
        .. from line in SourceLine.NonBlank(path)
           let parts = line.Split(':', "Chapter: SERIES, SERIES")
           select new ChapterNames(parts.Left, parts.Right.Split(',', StringSplitOptions.TrimEntries)),
    ];
}
