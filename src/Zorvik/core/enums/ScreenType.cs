namespace Zorvik.Enums;

/// <summary>The full-screen views, in the order in which they open.</summary>
public enum ScreenType
{
    Preloader,
    Map,
}
