using System.CommandLine;
using System.CommandLine.Parsing;
using SkiaSharp;

namespace Tessel.Desktop;

/// <summary>What the command line asks for.</summary>
sealed record LaunchOptions(string DataFolderPath, SKSizeI? WindowSize, string SettingsPath)
{
    public const int SmallestSide = 160;
    const int LargestSide = 8192;

    /// <summary>Returns null when the command line only asked for help or the version, which has then been printed.</summary>
    /// <exception cref="StartupException">The command line makes no sense.</exception>
    public static LaunchOptions? Parse(string[] args)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            HelpName = "DIR",
            Description = "Where progress is saved.",
            DefaultValueFactory = _ => DataFolder.DefaultPath,
        };
        var size = new Option<SKSizeI?>("--size")
        {
            HelpName = "WxH",
            Description = "The window's size at the start, such as 540x960.",
            CustomParser = ParseSize,
        };
        var settings = new Option<string>("--settings")
        {
            HelpName = "FILE",
            Description = "The settings file to read.",
            DefaultValueFactory = _ => Path.Combine(AppContext.BaseDirectory, "settings.json"),
        };

        var given = new RootCommand("Plays Quizmo Tessel.") { Valued(dataFolder), Valued(size), Valued(settings) }.Parse(args);
        if (given.Errors is [var error, ..]) throw new StartupException(error.Message);
        if (given.Action == null)
            return new(given.GetRequiredValue(dataFolder), given.GetValue(size), given.GetRequiredValue(settings));
        given.Invoke();
        return null;
    }

    // The parser takes "--size 540x960 --size" for the first size alone, and would start the game on a mistyped line.
    static Option<T> Valued<T>(Option<T> option)
    {
        option.Validators.Add(result =>
        {
            if (result.IdentifierTokenCount > result.Tokens.Count)
                result.AddError($"Required argument missing for option: '{option.Name}'.");
        });
        return option;
    }

    static SKSizeI? ParseSize(ArgumentResult argument)
    {
        if (argument.Tokens[0].Value.Split('x') is [var x, var y] && Side(x) is { } width && Side(y) is { } height)
            return new(width, height);
        argument.AddError($"The size must look like 540x960, with sides from {SmallestSide} to {LargestSide}.");
        return null;

        static int? Side(string text) =>
            int.TryParse(text, out var side) && side is >= SmallestSide and <= LargestSide ? side : null;
    }
}
