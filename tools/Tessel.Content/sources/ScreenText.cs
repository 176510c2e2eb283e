/*
 * Reads the keyed texts of a folder, taking its files in ordinal order so that the result does not
 * hang on the order the file system lists them in.
 */
namespace Tessel.Content;

/// <summary>A line of texts/FILE.txt. <paramref name="File"/> is that name without its extension.</summary>
public sealed record ScreenText(string File, string Key, string Text)
{
    /// <summary>
    /// Only the first '=' divides a line, so a text may contain more.
    /// </summary>
    public static List<ScreenText> ReadAll(string folder) => !Directory.Exists(folder) ? [] :
    [
        .. from path in Directory.GetFiles(folder, "*.txt").Order(StringComparer.Ordinal)
           from line in SourceLine.NonBlank(path)
           where !line.Text.StartsWith('#')
           let parts = line.Split('=', "key = text")
           select new ScreenText(Path.GetFileNameWithoutExtension(path), parts.Left, parts.Right.Replace(@"\n", "\n")),
    ];
}
