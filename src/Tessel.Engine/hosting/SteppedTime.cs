namespace Tessel.Engine;

/// <summary>A calendar clock that moves only when it is set.</summary>
public sealed class SteppedTime(DateTime start) : TimeProvider
{
    public DateTime Now { get; set; } = start;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);
}
