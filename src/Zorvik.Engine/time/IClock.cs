namespace Zorvik.Engine;

/// <summary>The device's wall clock. It can jump either way; frame time (<see cref="FrameTime"/>) never does.</summary>
public interface IClock
{
    DateTime UtcNow { get; }

    TimeZoneInfo LocalZone { get; }
}
