/*
 * Declares the command line and hands each command to the class that does its work. Each command
 * method creates its options and sets an action that reads them back from the parse result through
 * those same objects. An action reports failure by throwing, and Main turns the expected kinds of
 * exception into a message and exit code 1. The language option is one object shared by two
 * commands, which differ in what they do without it.
 */
using System.CommandLine;
using SkiaSharp;

namespace Tessel.Headless;

static class Program
{
    /// <summary>
    /// The accepted codes come from the enum itself, so LanguageOf finds a match for whatever
    /// passes the parser.
    /// </summary>
    static readonly Option<string> Language = new Option<string>("--language") { Description = "The language to play in." }
        .AcceptOnlyFromAmong([.. Enum.GetValues<LanguageType>().Select(LanguageCodes.Code)]);

    static int Main(string[] args)
    {
        var root = new RootCommand("Plays the game without a window.")
        {
            ShotsCommand(), PlaythroughCommand(), MonkeyCommand.Create(), BenchCommand(),
        };
        try
        {
            // With the library's own handler on, it would catch what an action throws, and the
            // filter below would not see it.
            return root.Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false });
        }
        catch (Exception fault) when (fault.GetBaseException() is PlayException or IOException or UnauthorizedAccessException)
        {
            // The innermost exception is tested and printed, so a PlayException wrapped in another
            // still gives its plain message. Other kinds pass the filter by and end the process as
            // unhandled.
            Console.Error.WriteLine(fault.GetBaseException().Message);
            return 1;
        }
    }

    static Command ShotsCommand()
    {
        var folder = new Argument<string>("DIR") { Description = "Where to write them." };
        var screen = new Option<string>("--screen") { Description = "The screen, as WxH.", DefaultValueFactory = _ => "1080x1920" };
        var scale = new Option<float>("--scale") { Description = "The pictures' size against the screen's.", DefaultValueFactory = _ => 1 };
        var only = new Option<string>("--only") { Description = "Only the series with this in their name.", DefaultValueFactory = _ => "" };
        var command = new Command("shots", "Writes a PNG of every screen, popup and tutorial.") { folder, Language, screen, scale, only };
        command.SetAction(given =>
        {
            // Without a language the pictures are taken in English, whereas playthrough then goes
            // through them all.
            var setup = new Setup { Language = LanguageOf(given) ?? LanguageType.EN, Settings = ScreenOf(given.GetRequiredValue(screen)) };
            var findings = Shots.Take(
                given.GetRequiredValue(folder), setup, given.GetValue(scale), given.GetRequiredValue(only), Console.WriteLine);
            findings.ForEach(Console.WriteLine);
            // Thrown only once the findings are printed, so that the run shows them and still ends
            // with exit code 1.
            if (findings.Count > 0) throw new PlayException($"{findings.Count} texts cannot be read.");
        });
        return command;
    }

    static Command PlaythroughCommand()
    {
        var from = new Option<int>("--from") { Description = "The first level to play.", DefaultValueFactory = _ => 1 };
        var to = new Option<int?>("--to") { Description = "The last level to play; without it, the language's last." };
        var command = new Command("playthrough", "Solves levels by pointer input, in every language unless one is named.")
        {
            Language, from, to,
        };
        command.SetAction(given =>
        {
            // A missing last level becomes the largest int, which sets no bound of its own.
            var playthrough = new Playthrough(given.GetValue(from), given.GetValue(to) ?? int.MaxValue, Console.WriteLine);
            if (LanguageOf(given) is { } language) playthrough.Play(language);
            else playthrough.PlayEveryLanguage();
        });
        return command;
    }

    static Command BenchCommand()
    {
        var json = new Option<bool>("--json") { Description = "Prints the figures as JSON." };
        var window = new Option<string>("--window")
        {
            Description = "A window, as WxH, that the screen is fitted into, with its scenery around it.",
        };
        var against = new Option<string>("--against")
        {
            Description = "A revision, such as main, to build apart and bench by turns with this checkout, comparing the two.",
        };
        var rounds = new Option<int>("--rounds")
        {
            Description = "How many times each side of --against is benched.", DefaultValueFactory = _ => 2,
        };
        var command = new Command("bench", "Measures frame times and allocation.") { json, window, against, rounds };
        command.SetAction(given =>
        {
            // The cast gives the expression a nullable type, null meaning that no window was
            // named. The size is parsed before the branch, so a malformed one is refused with or
            // without --against.
            var size = given.GetValue(window) is { } wanted ? SizeOf(wanted) : (SKSizeI?)null;
            if (given.GetValue(against) is not { } revision)
            {
                Bench.Run(given.GetValue(json), size);
                return;
            }
            // BenchAgainst adds --json itself to the benches it starts and reads their figures,
            // but its own result is lines of text.
            if (given.GetValue(json)) throw new PlayException("A comparison is printed as a table; leave out --json.");
            // Each bench runs in a process of its own, so the parsed size is written out again as
            // an option: 800 by 600 becomes --window 800x600.
            BenchAgainst.Run(revision, given.GetValue(rounds), size is { } fitted ? ["--window", $"{fitted.Width}x{fitted.Height}"] : [],
                Console.WriteLine);
        });
        return command;
    }

    /// <summary>
    /// Null means that no language was named, which leaves the choice to the caller.
    /// </summary>
    static LanguageType? LanguageOf(ParseResult given) =>
        given.GetValue(Language) is { } code ? Enum.GetValues<LanguageType>().First(language => language.Code() == code) : null;

    static GameSettings ScreenOf(string size)
    {
        var screen = SizeOf(size);
        return new() { ScreenWidth = screen.Width, ScreenHeight = screen.Height };
    }

    /// <summary>
    /// Exactly two whole numbers around a small 'x' are accepted, and testing the smaller one
    /// checks that both are above zero. '1080x1920' passes, while '1080', '1080x', '0x1920' and
    /// '1x2x3' are refused.
    /// </summary>
    static SKSizeI SizeOf(string size) =>
        size.Split('x') is [var across, var down] && int.TryParse(across, out var width) && int.TryParse(down, out var height) &&
        Math.Min(width, height) > 0
            ? new(width, height)
            : throw new PlayException("Give the size as width and height, such as 1080x2340.");
}
