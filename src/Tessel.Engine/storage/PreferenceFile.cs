using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Tessel.Engine;

/// <summary>The preferences on disk: their format, the previous good copy, and recovery from damage.</summary>
sealed class PreferenceFile(string folder, Action<string> report, DataFolder? held)
{
    const int KeptOfDamaged = 1 << 20;

    static readonly JsonWriterOptions Readable = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    const string CurrentName = "preferences.json", PreviousName = "preferences.previous.json";

    readonly string current = Path.Combine(folder, CurrentName);
    readonly string previous = Path.Combine(folder, PreviousName);
    readonly List<string> setAside = [];
    readonly List<string> damaged = [];
    bool previousMissed;

    /// <summary>Each value is an int, a float or a string. No damaged file is left where a save would reach it.</summary>
    public Dictionary<string, object> Load(out bool recovered)
    {
        // The previous copy is not even looked at while the file itself is good.
        var newest = Read(current);
        var older = newest == null ? Read(previous) : null;
        recovered = older != null;
        if (recovered) report("The previous copy of the preferences is used.");
        if (newest == null && older == null) LostAs = setAside.FirstOrDefault();
        else damaged.Clear();
        return newest ?? older ?? [];
    }

    /// <inheritdoc cref="PreferenceStore.SavedInt"/>
    public static int? SavedInt(string folder, string key) =>
        new[] { CurrentName, PreviousName }.Select(name => SavedFile.Peek(Path.Combine(folder, name)))
            .Select(text => text is null ? null : Parse(text)).FirstOrDefault(values => values != null)
            ?.GetValueOrDefault(key) as int?;

    /// <summary>Where the progress was set aside, when neither copy could be read.</summary>
    public string? LostAs { get; private set; }

    /// <summary>
    /// An int as a damaged copy still shows it whole, the newer copy first; null when neither shows it. It is only
    /// looked for when neither copy could be read.
    /// </summary>
    public int? LostInt(string key) => LostAs == null
        ? null
        : damaged.Select(text => Regex.Match(text, $@"""{Regex.Escape(key)}"": (-?\d+)[,\r\n}}]"))
            .Select(found => found.Success && int.TryParse(found.Groups[1].Value, CultureInfo.InvariantCulture, out var value)
                ? value
                : (int?)null)
            .FirstOrDefault(value => value != null);

    public void Save(KeyValuePair<string, object>[] values)
    {
        var bytes = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(bytes, Readable))
        {
            json.WriteStartObject();
            Section<int>("int", json.WriteNumber);
            Section<float>("float", (key, value) =>
            {
                // JSON has no number for infinity or NaN.
                if (float.IsFinite(value)) json.WriteNumber(key, value);
                else json.WriteString(key, value.ToString(CultureInfo.InvariantCulture));
            });
            Section<string>("string", json.WriteString);
            json.WriteEndObject();

            void Section<T>(string name, Action<string, T> write)
            {
                json.WriteStartObject(name);
                foreach (var (key, value) in values)
                    if (value is T typed) write(key, typed);
                json.WriteEndObject();
            }
        }

        if (AtomicFile.Write(held, current, bytes.WrittenSpan, keepOldAs: previous) || previousMissed) return;
        previousMissed = true;
        report($"The copy before could not be kept as {Path.GetFileName(previous)}; progress is saved all the same.");
    }

    Dictionary<string, object>? Read(string path)
    {
        try
        {
            var text = SavedFile.ReadText(path, out var odd);
            if (odd != null)
            {
                setAside.Add(odd.SetAsideAs);
                report($"{Path.GetFileName(path)} {odd.Why} and was set aside as {Path.GetFileName(odd.SetAsideAs)}.");
            }
            if (text == null) return null;
            if (Parse(text) is { } values) return values;
            // A save is a few kilobytes; what lies beyond that in a damaged one is not worth the memory.
            damaged.Add(text.Length > KeptOfDamaged ? text[..KeptOfDamaged] : text);
            setAside.Add(AtomicFile.SetAside(path));
            report($"{Path.GetFileName(path)} is damaged and was set aside as {Path.GetFileName(setAside[^1])}.");
            return null;
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            // The file may be perfectly good, and playing on would save over it.
            throw new StartupException($"The saved progress in {path} cannot be read.", error, "Refusal_CannotRead", path);
        }
    }

    static Dictionary<string, object>? Parse(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            var values = new Dictionary<string, object>();

            // Every save has all three. Taking "{}" for a new player's file would let the next save replace the good copy.
            foreach (var section in (string[])["int", "float", "string"])
                foreach (var entry in document.RootElement.GetProperty(section).EnumerateObject())
                    values[entry.Name] = Value(section, entry.Value);
            return values;
        }
        catch (Exception error)
            when (error is JsonException or InvalidOperationException or FormatException or KeyNotFoundException)
        {
            return null;
        }
    }

    static object Value(string section, JsonElement value) => (section, value.ValueKind) switch
    {
        ("int", JsonValueKind.Number) => value.GetInt32(),
        ("float", JsonValueKind.Number) => value.GetSingle(),
        ("float", JsonValueKind.String) => float.Parse(value.GetString()!, CultureInfo.InvariantCulture),
        ("string", JsonValueKind.String) => value.GetString()!,
        _ => throw new FormatException(),
    };
}
