namespace Zorvik.UI.Popups;

/// <summary>The bonuses that fall during a clicker game.</summary>
public enum DropItemType
{
    None,

    /// <summary>Doubles the points of a tap for a moment.</summary>
    Energy,

    /// <summary>Adds points.</summary>
    Juice,

    /// <summary>Adds bonus time.</summary>
    Clock,
}
