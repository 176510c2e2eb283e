using System.Globalization;
using System.Text.Json;
using Calendar = Tessel.Game.Calendar;

namespace Tessel.Headless;

/// <summary>Compares what the game holds with what its data folder holds: the progress, the coins and the calendar's stars.</summary>
static class SavedWatch
{
    static readonly JsonSerializerOptions Records = new() { IncludeFields = true };

    /// <summary>The first thing that the folder holds otherwise than the game, in a few words; null where there is none.</summary>
    public static string? Difference(App app)
    {
        var saved = Preferences(Path.Combine(app.DataFolder, "preferences.json"));
        string[] kept = [GameData.playerCointKey, ProgressKeys.UnlockLevel, ProgressKeys.IsDailyComplete(LanguageService.Instance.CurrentLanguage)];
        if (kept.FirstOrDefault(key => Prefs.HasKey(key) && !saved.ContainsKey(key)) is { } unsaved)
            return $"preferences.json lacks {unsaved}";
        foreach (var (key, (section, value)) in saved)
        {
            var held = section switch
            {
                "int" => Prefs.GetInt(key, int.MinValue).ToString(CultureInfo.InvariantCulture),
                "float" => Prefs.GetFloat(key, float.NaN).ToString(CultureInfo.InvariantCulture),
                _ => Prefs.GetString(key, "(none)"),
            };
            if (held != value) return $"preferences.json holds {value} under {key}, where the game holds {held}";
        }

        if (DailySave.calendarNow is not { } calendar) return null;
        var onDisk = File.Exists(DailySave.File) ? JsonSerializer.Deserialize<Calendar>(File.ReadAllText(DailySave.File), Records) : null;
        var (heldStars, savedStars) = (Stars(calendar), onDisk is null ? "" : Stars(onDisk));
        return heldStars == savedStars
            ? null
            : $"{Path.GetFileName(DailySave.File)} holds the stars and chests ({savedStars}), where the game holds ({heldStars})";
    }

    /// <summary>By key, the section and the value as the game would give it.</summary>
    static Dictionary<string, (string Section, string Value)> Preferences(string file)
    {
        var values = new Dictionary<string, (string, string)>();
        if (!File.Exists(file)) return values;
        using var saved = JsonDocument.Parse(File.ReadAllText(file));
        foreach (var section in saved.RootElement.EnumerateObject())
        foreach (var value in section.Value.EnumerateObject())
        {
            var text = value.Value.ValueKind == JsonValueKind.String
                ? value.Value.GetString()!
                : section.Name == "float"
                    ? value.Value.GetSingle().ToString(CultureInfo.InvariantCulture)
                    : value.Value.GetRawText();
            values[value.Name] = (section.Name, text);
        }
        return values;
    }

    // A month without either is as good as none: the calendar makes today's before it has anything to save.
    static string Stars(Calendar calendar) => string.Join(", ",
        from year in calendar.Years
        from month in year.Months
        let days = month.Days.Where(day => day.xing > 0).Select(day => $"{day.Day}").ToList()
        where days.Count > 0 || month.Getxing.Count > 0
        select $"{year.yearNum}-{month.MonthNum}: {string.Join(" ", days)} [{string.Join(" ", month.Getxing)}]");
}
