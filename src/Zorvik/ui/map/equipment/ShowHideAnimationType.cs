namespace Zorvik.UI.Map;

/// <summary>How an athlete comes and goes.</summary>
public enum ShowHideAnimationType
{
    Scale = 0,
    MoveY = 1,
}
