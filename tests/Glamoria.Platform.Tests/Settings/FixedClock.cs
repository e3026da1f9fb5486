namespace Glamoria.Platform.Tests.Settings;

/// <summary>A clock that always says the same moment, in UTC, so the names of files moved aside are known.</summary>
internal sealed class FixedClock(DateTimeOffset now) : TimeProvider
{
    public override DateTimeOffset GetUtcNow() => now;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
}
