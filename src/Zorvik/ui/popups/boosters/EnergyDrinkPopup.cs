namespace Zorvik.UI.Popups;

/// <summary>The offer of an energy drink; its close button turns the drink down, even if the popup stays.</summary>
public sealed class EnergyDrinkPopup : ConfirmPopup
{
    protected override void OnUserClickClose()
    {
        base.OnUserClickClose();
        Game.PlayerManager.CancelEnergyDrink();
    }
}
