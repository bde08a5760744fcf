namespace Zorvik.Testing;

/// <summary>A wall clock that moves with the headless host's frames, and wherever a test puts it.</summary>
public sealed class FakeClock : IClock
{
    public DateTime UtcNow { get; set; } = new(2026, 6, 10, 12, 0, 0, DateTimeKind.Utc);

    public TimeZoneInfo LocalZone { get; set; } = TimeZoneInfo.Utc;

    public void Advance(TimeSpan time) => UtcNow += time;
}
