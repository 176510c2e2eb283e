namespace Tessel.Engine;

/// <summary>The running game's log; safe on any of its threads.</summary>
public static class Log
{
    public static void Info(string message) => App.Current.Log.Write(LogLevel.Info, message);
    public static void Warning(string message) => App.Current.Log.Write(LogLevel.Warning, message);
    public static void Error(string message) => App.Current.Log.Write(LogLevel.Error, message);
}
