using System.Text.Json;

namespace Tessel.Device;

/// <summary>Keeps the analytics events in the data folder, one JSON object to a line. Nothing leaves the machine.</summary>
public sealed class AnalyticsFile(string dataFolder, TimeProvider time, DataFolder? held) : IAnalyticsService
{
    public const string FileName = "analytics.jsonl";

    static readonly Dictionary<string, string> NoParameters = [];

    readonly BoundedFile file = new(Path.Combine(dataFolder, FileName), held);

    public string AgentVersion => "1";
    public string ReleaseVersion => typeof(AnalyticsFile).Assembly.GetName().Version!.ToString(3);

    /// <summary>A file needs no key, and crashes are in the game's own log.</summary>
    public void Start(string apiKey, AnalyticsOptions options) { }

    /// <summary>With no server, no message ever arrives.</summary>
    public void SetMessagingListener(MyMessagingListener listener) { }

    public void LogEvent(string name, IReadOnlyDictionary<string, string>? parameters = null) =>
        file.Append(JsonSerializer.Serialize(new { time = time.GetLocalNow(), name, parameters = parameters ?? NoParameters }));
}
