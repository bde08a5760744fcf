namespace Zorvik.UI.Popups;

public sealed partial class InspectionResultPopup
{
    internal readonly SceneButton okButton = Kit.Button("ok");

    private readonly Label valueText = Kit.Amount().Colored(Theme.Drops);

    protected override SceneObject Layout() => Kit.Window(
        "energy_drink_result",
        Kit.Stage(Hue.Gold, 440, Kit.Picture("Icons/EnergyDrinkBig", 380)),
        Kit.Body("energy_drink_result_message"),
        Kit.Well(Kit.Reward(Kit.Picture("Icons/IconDrop"), valueText)),
        okButton);
}
