namespace Tessel.Game;

/// <summary>The device's analytics service. It takes events from the first frame on, also before it is started.</summary>
public interface IAnalyticsService
{
    string AgentVersion { get; }
    string ReleaseVersion { get; }

    void Start(string apiKey, AnalyticsOptions options);
    void SetMessagingListener(MyMessagingListener listener);
    void LogEvent(string name, IReadOnlyDictionary<string, string>? parameters = null);
}
