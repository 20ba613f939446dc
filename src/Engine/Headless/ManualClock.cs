namespace Lanemarch.Engine;

/// <summary>A device clock that moves only when it is told to.</summary>
public sealed class ManualClock(DateTimeOffset start) : TimeProvider
{
    private long ticksPassed;

    /// <summary>The date and time on the device. Setting it is like changing it there: no time passes.</summary>
    public DateTimeOffset Now { get; set; } = start;

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public void Advance(TimeSpan span) => (Now, ticksPassed) = (Now + span, ticksPassed + span.Ticks);

    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();

    public override long GetTimestamp() => ticksPassed;
}
