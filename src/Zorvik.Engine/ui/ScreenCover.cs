namespace Zorvik.Engine;

/// <summary>While enabled, promises that its object paints the whole screen opaquely, so that what lies behind need not be drawn.</summary>
public sealed class ScreenCover : Component;
