/*
 * Shows a fixed farewell window built from localised texts; SetData ignores what it is given and
 * just makes the OK button close the popup.
 */
namespace Zorvik.UI.Popups;

/// <summary>Tells the player that the circus event has ended.</summary>
public sealed class CircusCompletePopup : BasePopup
{
    internal readonly SceneButton okButton = Kit.Button("ok");

    public override void SetData(object? popupData) => okButton.onClick += OnUserClickClose;

    protected override SceneObject Layout() => Kit.Window(
        "circus_complete_header",
        CircusStage.Create(Hue.Red, "Icons/IconTrophy"),
        Kit.Heading("circus_complete_thanks"),
        Kit.Body("circus_complete_message").Colored(Theme.Muted),
        okButton);
}
