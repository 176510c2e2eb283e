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
        var screens = Sources(game, "screens").Select(File.ReadAllText).ToArray();
        var screenTypes = screens.SelectMany(source => TopLevelType().Matches(source).Select(match => match.Groups[1].Value)).ToHashSet();
        var screenExtensions = screens.SelectMany(source => Extension().Matches(source).Select(match => match.Groups[1].Value)).ToHashSet();
        Assert.Contains(nameof(PlayGameView), screenTypes);
        Assert.Contains(nameof(Showcase.Spotlit), screenExtensions);

        var backwards =
            from file in Sources(game, "board")
            let code = Code(File.ReadAllText(file))
            from name in Name().Matches(code).Select(match => match.Value).Where(screenTypes.Contains)
                .Concat(Call().Matches(code).Select(match => match.Groups[1].Value).Where(screenExtensions.Contains))
            select $"{Path.GetRelativePath(game, file)}: {name}";
        Assert.Empty(backwards);
    }

    static IEnumerable<string> Sources(string game, string folder) =>
        Directory.EnumerateFiles(Path.Combine(game, folder), "*.cs", SearchOption.AllDirectories);

    // Without its texts and comments, whose words name nothing; the holes of an interpolated text are code, and a name
    // written out with its namespace is the same name.
    static string Code(string source) =>
        Qualified().Replace(Comment().Replace(Text().Replace(source, static text => text.Value.StartsWith('$') ? text.Value : "\"\""), ""), "");

    static string Repository([CallerFilePath] string here = "") => Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "..", ".."));

    [GeneratedRegex(@"^(?:(?:public|internal|static|sealed|abstract|partial|readonly) )*(?:class|struct|enum|interface|record(?: class| struct)?|delegate \S+) (\w+)", RegexOptions.Multiline)]
    private static partial Regex TopLevelType();

    // A member's name after a dot may be a type's name too.
    [GeneratedRegex(@"(?<![.\w])[A-Za-z_]\w*")]
    private static partial Regex Name();

    // The methods that a screen adds to another type are called after a dot, without the name of their class.
    [GeneratedRegex(@"static [\w<>\[\]?, ]+ (\w+)(?:<[^>]*>)?\(this ")]
    private static partial Regex Extension();

    [GeneratedRegex(@"\.(\w+)\s*(?:<[^>]*>)?\(")]
    private static partial Regex Call();

    [GeneratedRegex(@"\$?""(?:[^""\\\n]|\\.)*""")]
    private static partial Regex Text();

    [GeneratedRegex(@"(?:global::)?\bTessel\.Game\.")]
    private static partial Regex Qualified();

    [GeneratedRegex(@"//.*")]
    private static partial Regex Comment();
}
