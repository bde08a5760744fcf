/*
 * Reports a doping's factor and minutes, with the gems spent.
 */
namespace Zorvik.Tracking;

/// <summary>A doping was activated.</summary>
public sealed class GetDopeTrackEvent : TrackEvent
{
    public bool is_free;
    public int s_hard;
    public int factor;
    public int duration_min;
}
