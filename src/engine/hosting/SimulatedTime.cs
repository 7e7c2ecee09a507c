namespace Engine.Hosting;

/// <summary>Time that passes only when told to.</summary>
public sealed class SimulatedTime : TimeProvider
{
    private long _ticks;

    /// <summary>The date at which the simulation began. Change it to jump to another day.</summary>
    public DateTimeOffset Epoch { get; set; } = new(2030, 6, 1, 12, 0, 0, TimeSpan.Zero);

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public void Advance(double seconds) => _ticks += (long)Math.Round(seconds * TimeSpan.TicksPerSecond);

    public override long GetTimestamp() => _ticks;

    public override DateTimeOffset GetUtcNow() => Epoch.AddTicks(_ticks);
}
