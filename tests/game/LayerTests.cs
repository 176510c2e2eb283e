using System.Reflection;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Tessel.Tests;

public class LayerTests
{
    static readonly string Game = Path.Combine(Checkout.Folder, "src", "Tessel.Game");
    static readonly string InBoard = Path.Combine(Game, "board") + Path.DirectorySeparatorChar;
    static readonly Lazy<CSharpCompilation> Sources = new(() => Compile(Game));

    // The board is a part of the play screen and knows nothing of the screens; what it follows of them (the play screen's
    // controller, the guides' events and types) lives in shell/. One namespace holds both folders, so the compiler is asked
    // what each name in the board stands for, and where that was declared.
    [Fact]
    public void The_board_names_no_type_of_the_screens()
    {
        var compilation = Sources.Value;
        Assert.Contains(compilation.GetSymbolsWithName(nameof(PlayGameView), SymbolFilter.Type), IsOfTheScreens);
        // A name that the compiler cannot resolve could be anything.
        Assert.Empty(compilation.GetDiagnostics().Where(problem => problem.Severity == DiagnosticSeverity.Error)
            .Where(problem => problem.Location.SourceTree?.FilePath.StartsWith(InBoard) == true).Select(problem => problem.ToString()));

        Assert.Empty(Backwards(compilation));
    }

    [Fact]
    public void The_layer_rule_sees_a_screen_named_in_any_spelling_with_its_file_and_line()
    {
        const string Board = """
            namespace Tessel.Game;

            static class Sneaky
            {
                static string Quoted() => '"' + nameof(PlayGameView);
                static Node Called(Node node) => global::Tessel.Game.Showcase.Spotlit(node, Palette.Violet);
                static Node Extended(Node node) => node.Spotlit(Palette.Violet);
            }
            """;
        var sneaky = CSharpSyntaxTree.ParseText(Board, CSharpParseOptions.Default, Path.Combine(Game, "board", "Sneaky.cs"));

        var found = Backwards(Sources.Value.AddSyntaxTrees(sneaky));

        Assert.Equal(
            [$"board/Sneaky.cs:5: {nameof(PlayGameView)}", $"board/Sneaky.cs:6: {nameof(Showcase)}",
                $"board/Sneaky.cs:6: {nameof(Showcase.Spotlit)}", $"board/Sneaky.cs:7: {nameof(Showcase.Spotlit)}"],
            found);
    }

    // Each name in board/ that stands for a type of screens/, or for a member of one.
    static IEnumerable<string> Backwards(CSharpCompilation compilation) =>
        from tree in compilation.SyntaxTrees
        where tree.FilePath.StartsWith(InBoard)
        let model = compilation.GetSemanticModel(tree)
        from name in tree.GetRoot().DescendantNodes().OfType<SimpleNameSyntax>()
        let info = model.GetSymbolInfo(name)
        let symbol = info.Symbol ?? info.CandidateSymbols.FirstOrDefault()
        where symbol is INamedTypeSymbol && IsOfTheScreens(symbol) ||
            symbol is IMethodSymbol or IPropertySymbol or IFieldSymbol or IEventSymbol && IsOfTheScreens(symbol.ContainingType)
        select $"{Path.GetRelativePath(Game, tree.FilePath).Replace('\\', '/')}:{name.GetLocation().GetLineSpan().StartLinePosition.Line + 1}: {symbol.Name}";

    static bool IsOfTheScreens(ISymbol symbol) =>
        symbol.OriginalDefinition.DeclaringSyntaxReferences.Any(declared =>
            declared.SyntaxTree.FilePath.StartsWith(Path.Combine(Game, "screens") + Path.DirectorySeparatorChar));

    // The game's sources with the usings and the symbols of the build that made these tests, against what it references.
    static CSharpCompilation Compile(string game)
    {
        // This build's output is artifacts/bin/Tessel.Tests/<configuration>/, and the game's generated sources are beside it.
        var output = new DirectoryInfo(AppContext.BaseDirectory);
        var usings = Path.Combine(output.Parent!.Parent!.Parent!.FullName, "obj", "Tessel.Game", output.Name, "Tessel.Game.GlobalUsings.g.cs");
        var symbols = typeof(LayerTests).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(meta => meta.Key == "BuildSymbols").Value!;
        var options = CSharpParseOptions.Default.WithPreprocessorSymbols(symbols.Split(';', StringSplitOptions.RemoveEmptyEntries));
        var trees = Directory.EnumerateFiles(game, "*.cs", SearchOption.AllDirectories)
            .Where(file => !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"))
            .Append(usings)
            .Select(file => CSharpSyntaxTree.ParseText(File.ReadAllText(file), options, file));
        // What this process has loaded, which is the game's references and more, but none of the game's own.
        var references = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Where(file => Path.GetFileName(file) is var name && (!name.StartsWith("Tessel.") || name == "Tessel.Engine.dll"))
            .Select(file => MetadataReference.CreateFromFile(file));
        return CSharpCompilation.Create("Tessel.Game", trees, references,
            new(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable, allowUnsafe: true));
    }
}
