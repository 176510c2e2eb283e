namespace Tessel.Engine;

/// <summary>The log file in the data folder, bounded in size.</summary>
public sealed class GameLog(string folder, TimeProvider time, DataFolder? held)
{
    readonly BoundedFile file = new(Path.Combine(folder, "game.log"), held, 512 << 10);

    public event Action<LogLevel, string>? Written;

    public void Write(LogLevel level, string message)
    {
        file.Append(FormattableString.Invariant($"{time.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} {level,-7} {message}"));
        Written?.Invoke(level, message);
    }
}
