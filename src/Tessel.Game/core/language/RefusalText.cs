using System.Globalization;
using System.Text.Json;

namespace Tessel.Game;

/// <summary>
/// What the system's window says when the game cannot start, to a player who started it from a menu and sees no
/// terminal: in the language of their saves, else in the system's, else in English. A mistake on the command line, whose
/// writer reads the terminal, has no window.
/// </summary>
public static class RefusalText
{
    public const string Title = "Quizmo Tessel cannot start";
    const string TextFile = "notices", TitleKey = "Refusal_Title";

    /// <summary>Null for a refusal that is not the game's own.</summary>
    /// <param name="dataFolder">Where the player's saves are, if the command line could be read.</param>
    public static (string Title, string Message)? Of(StartupException refusal, string? dataFolder, ResourceFolder resources) =>
        refusal.TextKey is null ? null : In(Language(dataFolder), refusal, resources);

    public static (string Title, string Message) In(LanguageType language, StartupException refusal, ResourceFolder resources)
    {
        try
        {
            var texts = Texts(language, resources);
            if (texts.TryGetValue(TitleKey, out var title) && refusal.TextKey is { } key && texts.TryGetValue(key, out var text))
                return (title, string.Format(CultureInfo.InvariantCulture, text, refusal.Subject));
        }
        catch (Exception problem) when (problem is JsonException or FormatException || problem.IsFileFailure())
        {
            // The sentence in English is still worth the window.
        }
        return (Title, refusal.Message);
    }

    static LanguageType Language(string? dataFolder)
    {
        if (dataFolder != null && PreferenceStore.SavedInt(dataFolder, GameConfig.LANGUAGE) is { } stored &&
            Enum.IsDefined((LanguageType)stored))
            return (LanguageType)stored;

        // The system names some languages otherwise than the game does.
        var system = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName switch
        {
            "sv" => "se",
            "ja" => "jp",
            "nb" or "nn" => "no",
            var other => other,
        };
        return Enum.GetValues<LanguageType>().FirstOrDefault(language => language.Code() == system, LanguageType.EN);
    }

    static Dictionary<string, string> Texts(LanguageType language, ResourceFolder resources)
    {
        using var names = JsonDocument.Parse(resources.Text("LocalizationConfig") ?? "{}");
        var folder = names.RootElement.EnumerateObject().ElementAtOrDefault((int)language).Value.GetString();
        return folder is null
            ? []
            : JsonSerializer.Deserialize<Dictionary<string, string>>(resources.Text($"Localization/{folder}/{TextFile}") ?? "{}") ?? [];
    }
}
