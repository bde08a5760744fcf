namespace Zorvik.Engine;

/// <summary>Promises that its object paints the whole screen opaquely, so that whatever lies behind it need not be drawn.</summary>
public sealed class ScreenCover : Component;
