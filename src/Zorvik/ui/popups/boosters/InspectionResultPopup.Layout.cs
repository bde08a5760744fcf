/*
 * Lays out the result of an energy drink, with header and message worded for a successful run;
 * SetData replaces both when no drops were collected.
 */
namespace Zorvik.UI.Popups;

public sealed partial class InspectionResultPopup
{
    internal readonly SceneButton okButton = Kit.Button("ok");

    private readonly Label header = Kit.Title("energy_drink_result");
    private readonly Label message = Kit.Body("energy_drink_result_message");
    private readonly Label valueText = Kit.Amount().Colored(Theme.Drops);

    protected override SceneObject Layout() => Kit.Window(
        header,
        Kit.Stage(Hue.Gold, 440, Kit.Picture("Icons/EnergyDrinkBig", 380)),
        message,
        Kit.Well(Kit.Reward(Kit.Picture("Icons/IconDrop"), valueText)),
        okButton);
}
