namespace Zorvik.UI.Popups;

/// <summary>Which panel of the active clicker is in front.</summary>
public enum ActiveClickerPopupMode
{
    /// <summary>The rules cover the game.</summary>
    Info,
    Active,
}
