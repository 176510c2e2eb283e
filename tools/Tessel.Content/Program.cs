/*
 * Parses the command line and hands the work to the packer, the icon writer, the generator, the
 * checker or the level converter. Main builds the tree of commands, and the action set in each
 * builder method runs only when its command is invoked. The actions that read content share the
 * --content option, and generate and check narrow the languages through Chosen. Failures travel up
 * as exceptions, and Main turns the expected kinds into one line on the error stream and exit code
 * 1.
 */
using System.CommandLine;

namespace Tessel.Content;

static class Program
{
    /// <summary>
    /// Recursive lets the nested commands take the option too, as in "content check --content DIR".
    /// Without it the environment variable decides, and then "content" below the current directory.
    /// </summary>
    static readonly Option<string> ContentFolder = new("--content")
    {
        Description = "The folder of the sources.",
        HelpName = "DIR",
        Recursive = true,
        DefaultValueFactory = _ => Environment.GetEnvironmentVariable("TESSEL_CONTENT") ?? "content",
    };

    static readonly Option<string[]> Languages = new Option<string[]>("--language")
    {
        Description = "Only these languages, instead of all.",
        AllowMultipleArgumentsPerToken = true,
    }.AcceptOnlyFromAmong([.. Enum.GetValues<LanguageType>().Select(LanguageCodes.Code)]);

    static int Main(string[] args)
    {
        var content = new Command("content", "Works on the sources of the content.") { Generate(), Check(), Convert() };
        var root = new RootCommand("Makes, checks and packs the game's content.") { ContentFolder, Pack(), Icon(), content };
        try
        {
            // The library's own handler must be off, or the exceptions would never reach the catch
            // below. GetBaseException there looks through the AggregateException that a parallel
            // loop wraps around a single failure.
            return root.Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false });
        }
        catch (Exception fault) when (fault.GetBaseException() is ContentException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(fault.GetBaseException().Message);
            return 1;
        }
    }

    static Command Pack()
    {
        var folder = new Argument<string>("DIR") { Description = "Where to write them." };
        var command = new Command("pack", "Writes the built-in resources.") { folder };
        command.SetAction(given => Packer.Pack(given.GetRequiredValue(ContentFolder), given.GetRequiredValue(folder)));
        return command;
    }

    static Command Icon()
    {
        var file = new Argument<string>("FILE") { Description = "The .ico file to write." };
        var command = new Command("icon", "Draws the game's icon for the Windows program.") { file };
        command.SetAction(given => WindowsIcon.Write(given.GetRequiredValue(file)));
        return command;
    }

    static Command Generate()
    {
        var command = new Command("generate", "Makes levels.txt anew from clues.txt and names.txt.") { Languages };
        command.SetAction(given => Parallel.ForEach(Chosen(given), source =>
        {
            Generator.Generate(source);
            Console.WriteLine($"{source.Code}: {source.Levels.Count} levels");
        }));
        return command;
    }

    static Command Check()
    {
        var spelling = new Option<bool>("--spelling") { Description = "Also checks the answers against the dictionaries." };
        var command = new Command("check", "Holds the content to its rules.") { Languages, spelling };
        command.SetAction(given =>
        {
            var english = new LanguageFolder(given.GetRequiredValue(ContentFolder), LanguageType.EN);
            // AsOrdered keeps the faults in the order of the languages although these are checked
            // in parallel.
            var faults = Chosen(given).AsParallel().AsOrdered()
                .SelectMany(source => Checker.Faults(source, english, given.GetValue(spelling))).ToList();
            faults.ForEach(Console.WriteLine);
            // The exception is what makes the exit code 1, so that a calling script notices the
            // faults.
            if (faults.Count > 0) throw new ContentException($"The content has {faults.Count} fault(s).");
            Console.WriteLine("The content is sound.");
        });
        return command;
    }

    static Command Convert()
    {
        var command = new Command("convert", $"Converts content/OrginLevel/section_N to {LevelConVertTool.Output}.");
        command.SetAction(given =>
        {
            var folder = given.GetRequiredValue(ContentFolder);
            LevelConVertTool.Convert(folder, projectFolder: Path.GetFullPath(Path.Combine(folder, "..")));
            Console.WriteLine("Done");
        });
        return command;
    }

    /// <summary>
    /// An absent or empty --language option leaves the list whole.
    /// </summary>
    static List<LanguageFolder> Chosen(ParseResult given) => LanguageFolder.All(given.GetRequiredValue(ContentFolder))
        .FindAll(source => given.GetValue(Languages) is not { Length: > 0 } codes || codes.Contains(source.Code));
}
