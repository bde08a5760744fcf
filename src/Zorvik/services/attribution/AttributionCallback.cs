namespace Zorvik.Tracking;

/// <summary>The named object to which an attribution SDK addresses its callbacks.</summary>
public sealed class AttributionCallback : Component;
