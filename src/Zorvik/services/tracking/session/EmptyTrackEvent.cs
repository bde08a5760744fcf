namespace Zorvik.Tracking;

/// <summary>The payload of an action that has nothing to add.</summary>
public sealed class EmptyTrackEvent : TrackEvent;
