namespace Zorvik.Engine;

/// <summary>The publishing platform's own menu. The local platform has nowhere to lead, so it shows nothing.</summary>
public sealed class NavigationDrawer : Component;
