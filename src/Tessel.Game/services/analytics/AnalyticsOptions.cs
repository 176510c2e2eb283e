namespace Tessel.Game;

/// <summary>What the game asks of the analytics service when it starts it.</summary>
public sealed record AnalyticsOptions(bool CrashReporting, bool Logging, int LogLevel, bool Messaging)
{
    public const int Verbose = 2;
}
