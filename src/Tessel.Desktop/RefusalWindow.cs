using System.Globalization;
using System.Text.Json;
using SDL;
using static SDL.SDL3;

namespace Tessel.Desktop;

/// <summary>
/// Says in a window of the system's why the game cannot start, to a player who started it from a menu and sees no
/// terminal: in the language of their saves, else in the system's, else in English.
/// </summary>
static unsafe class RefusalWindow
{
    const string TextFile = "notices", TitleKey = "Refusal_Title";

    /// <summary>Returns once the player has closed it, or at once where no window can be shown.</summary>
    /// <param name="dataFolder">Where the player's saves are, if the command line could be read.</param>
    public static void Show(StartupException refusal, string? dataFolder)
    {
        string title = "Quizmo Tessel cannot start", message = refusal.Message;
        try
        {
            var texts = Texts(Language(dataFolder));
            title = texts.GetValueOrDefault(TitleKey, title);
            if (refusal.TextKey is { } key && texts.TryGetValue(key, out var text)) message = string.Format(text, refusal.Subject);
        }
        catch (Exception problem) when (problem is JsonException || problem.IsFileFailure())
        {
            // The sentence in English is still worth the window.
        }
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);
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

    static Dictionary<string, string> Texts(LanguageType language)
    {
        var resources = new ResourceFolder(Path.Combine(AppContext.BaseDirectory, "resources"));
        using var names = JsonDocument.Parse(resources.Text("LocalizationConfig") ?? "{}");
        var folder = names.RootElement.EnumerateObject().ElementAtOrDefault((int)language).Value.GetString();
        return folder is null
            ? []
            : JsonSerializer.Deserialize<Dictionary<string, string>>(resources.Text($"Localization/{folder}/{TextFile}") ?? "{}") ?? [];
    }
}
