/*
 * Adds four numbers of its own to the inherited result fields.
 */
namespace Zorvik.Tracking;

/// <summary>An active-clicker game ended.</summary>
public sealed class BonusGameEndTrackEvent : BonusGameResultTrackEvent
{
    public int attempts;
    public int energetic;
    public int juice;
    public int clocks;
}
