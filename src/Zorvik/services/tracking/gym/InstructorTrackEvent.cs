/*
 * Reports an instructor's factor and minutes, with the gems spent.
 */
namespace Zorvik.Tracking;

/// <summary>An instructor was hired.</summary>
public sealed class InstructorTrackEvent : TrackEvent
{
    public int factor;
    public bool is_ads;
    public int duration_min;
    public int s_hard;
}
