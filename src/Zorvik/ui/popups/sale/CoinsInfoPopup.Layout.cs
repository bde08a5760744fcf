/*
 * Puts together an information window: a title, a stage with a picture and a speech text, a
 * message below it and an ok button.
 */
namespace Zorvik.UI.Popups;

public sealed partial class CoinsInfoPopup
{
    internal readonly SceneButton okButton = Kit.Button("ok");

    private readonly Label headerText = Kit.Title();
    private readonly Label cloudText = Kit.Body().Font(Theme.CaptionFont);
    private readonly Label messageText = Kit.Body();
    private readonly Image backImage = Kit.Picture();

    protected override SceneObject Layout() =>
        Kit.Window(headerText, ReceptionistStage.Create(backImage, cloudText), messageText, okButton);
}
