/*
 * Takes the key from the game's settings, starts the service with crash reporting, logging and
 * messaging on, logs both versions, and attaches the messaging listener last.
 */
namespace Tessel.Game;

/// <summary>Starts the analytics service when the main scene wakes.</summary>
public sealed class AnalyticsStart : Component
{
    static string ANALYTICS_API_KEY => GameSettings.Current.AnalyticsApiKey;

    protected override void Wake()
    {
        var service = App.Current.Service<IAnalyticsService>();
        service.Start(ANALYTICS_API_KEY, new(CrashReporting: true, Logging: true, AnalyticsOptions.Verbose, Messaging: true));
        Log.Info("AgentVersion: " + service.AgentVersion);
        Log.Info("ReleaseVersion: " + service.ReleaseVersion);
        service.SetMessagingListener(new());
    }
}
