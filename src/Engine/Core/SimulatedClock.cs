namespace Puddlejumper.Engine;

/// <summary>A clock that moves only when it is told to. Its local time is UTC.</summary>
public sealed class SimulatedClock(DateTimeOffset start) : TimeProvider
{
    private long elapsedTicks;
    private TimeSpan adjustment;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;
    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => start.AddTicks(elapsedTicks) + adjustment;

    public override long GetTimestamp() => elapsedTicks;

    public void Advance(double seconds) => elapsedTicks += (long)Math.Round(seconds * TimeSpan.TicksPerSecond);

    /// <summary>Sets the calendar forward or back, as a user might, without any time passing.</summary>
    public void Adjust(TimeSpan change) => adjustment += change;
}
