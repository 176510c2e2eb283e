using System.Text.Json;

namespace Tessel.Game;

/// <summary>The current language and its screen texts.</summary>
public sealed class LanguageService
{
    static readonly RunLocal<LanguageService> Shared = new(() => new());

    bool isFirstIn = true;

    LanguageService()
    {
        LanguageNames = [.. Entries(Resources.Text("LocalizationConfig") ?? "{}").Select(entry => entry.Text)];
        CurrentLanguage = StoredLanguage();
    }

    /// <summary>The language that the service takes up when it is made; English for a value that is no language.</summary>
    public static LanguageType StoredLanguage() =>
        (LanguageType)Prefs.GetInt(GameConfig.LANGUAGE) is var stored && Enum.IsDefined(stored) ? stored : LanguageType.EN;

    /// <summary>After a switch, with the new texts loaded. The content lists subscribe first, so are rebuilt first.</summary>
    public event LanguageDel? ChangeLanguageEvent;

    public static LanguageService Instance => Shared.Value;

    /// <summary>The folder of each language's texts, by the value of its <see cref="LanguageType"/>.</summary>
    public List<string> LanguageNames { get; }

    public List<string> Files { get; private set; } = [];
    public Dictionary<string, Dictionary<string, string>> GetValueByFile { get; private set; } = [];

    /// <summary>The texts of all files; of two with one key, the first file's.</summary>
    public Dictionary<string, string> LanguageKeyValue { get; private set; } = [];

    public LanguageType CurrentLanguage
    {
        get;
        set
        {
            if (value == field && !isFirstIn) return;
            (field, isFirstIn) = (value, false);
            Prefs.SetInt(GameConfig.LANGUAGE, (int)value);
            try
            {
                LoadTables();
                ChangeLanguageEvent?.Invoke();
            }
            catch (Exception problem)
            {
                Log.Error(problem.ToString());
            }
        }
    }

    string? Folder => LanguageNames.ElementAtOrDefault((int)CurrentLanguage);

    /// <summary>The current language's entry in <see cref="LanguageNames"/>.</summary>
    public string CurrentName => LanguageNames[(int)CurrentLanguage];

    public string GetLanguageName() => CurrentLanguage.Code();

    public string GetLanguageName(LanguageType language) => language.Code();

    public string GetStringByKey(string key, string fallback)
    {
        if (LanguageKeyValue.TryGetValue(key, out var text)) return text;
        Log.Warning($"Localization Key Not Found {Folder} : {key} ");
        return fallback;
    }

    public string GetFromFile(string groupId, string key, string fallback)
    {
        if (GetValueByFile.TryGetValue(groupId, out var table) && table.TryGetValue(key, out var text)) return text;
        Log.Warning(table is null ? "Localization File Not Found : " + groupId : "Localization Key Not Found : " + key);
        return fallback;
    }

    static List<(string Key, string Text)> Entries(string json)
    {
        using var document = JsonDocument.Parse(json);
        return [.. document.RootElement.EnumerateObject().Select(entry => (entry.Name, entry.Value.ToString()))];
    }

    void LoadTables()
    {
        (LanguageKeyValue, GetValueByFile, Files) = ([], [], []);
        var files = Resources.TextsIn($"Localization/{Folder}/");
        if (files.Count == 0) Log.Error("Localization Files Not Found : " + Folder);

        foreach (var (file, json) in files)
        {
            var entries = Entries(json);
            var table = new Dictionary<string, string>();
            Files.Add(file);
            GetValueByFile.Add(file, table);
            foreach (var (key, text) in entries)
            {
                table.Add(key, text);
                if (!LanguageKeyValue.TryAdd(key, text)) Log.Warning($"Duplicate string : {file} : {key}");
            }
        }
    }
}
