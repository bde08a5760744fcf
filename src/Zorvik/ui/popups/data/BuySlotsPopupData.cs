namespace Zorvik.UI.Popups;

/// <summary>What follows a purchase of photo slots.</summary>
public sealed class BuySlotsPopupData
{
    /// <summary>Runs once the slots are bought and the popup has closed.</summary>
    public Action? callback;
}
