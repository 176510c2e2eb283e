using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Tessel.Tests;

public partial class LayerTests
{
    // The board is a part of the play screen and knows nothing of the screens; what it follows of them (the play screen's
    // controller, the guides' events and types) lives in shell/. One namespace holds both folders, so only the sources tell.
    [Fact]
    public void The_board_names_no_type_of_the_screens()
    {
        var game = Path.Combine(Repository(), "src", "Tessel.Game");
        var screenTypes = Sources(game, "screens")
            .SelectMany(file => TopLevelType().Matches(File.ReadAllText(file)).Select(match => match.Groups[1].Value))
            .ToHashSet();
        Assert.Contains(nameof(PlayGameView), screenTypes);

        var backwards =
            from file in Sources(game, "board")
            from Match name in Name().Matches(Code(File.ReadAllText(file)))
            where screenTypes.Contains(name.Value)
            select $"{Path.GetRelativePath(game, file)}: {name.Value}";
        Assert.Empty(backwards);
    }

    static IEnumerable<string> Sources(string game, string folder) =>
        Directory.EnumerateFiles(Path.Combine(game, folder), "*.cs", SearchOption.AllDirectories);

    // Without its texts and comments, whose words name nothing.
    static string Code(string source) => Comment().Replace(Text().Replace(source, "\"\""), "");

    static string Repository([CallerFilePath] string here = "") => Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "..", ".."));

    [GeneratedRegex(@"^(?:(?:public|internal|static|sealed|abstract|partial|readonly) )*(?:class|struct|enum|interface|record(?: class| struct)?|delegate \S+) (\w+)", RegexOptions.Multiline)]
    private static partial Regex TopLevelType();

    // A member's name after a dot may be a type's name too.
    [GeneratedRegex(@"(?<![.\w])[A-Za-z_]\w*")]
    private static partial Regex Name();

    [GeneratedRegex(@"""(?:[^""\\\n]|\\.)*""")]
    private static partial Regex Text();

    [GeneratedRegex(@"//.*")]
    private static partial Regex Comment();
}
