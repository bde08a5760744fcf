namespace Zorvik.UI.Popups;

/// <summary>The championship level for which a ticket is on offer.</summary>
public sealed class ChampionshipPopupData : ActiveClickerPopupData
{
    /// <summary>Runs once the ticket is bought and the popup has closed.</summary>
    public Action? onUnlocked;
}
