/*
 * Lays out the instructor offer; the picture, the texts and the price start empty and are filled
 * by SetData.
 */
namespace Zorvik.UI.Popups;

public sealed partial class ActivateInstructorPopup
{
    internal readonly SceneButton gemsButton;

    private readonly Image instructorImage = Kit.Picture(null, 440);
    private readonly Label factorText = Kit.Caption().Font(64);
    private readonly Label messageText = Kit.Heading().Boxed(Theme.ContentWidth, 120);
    private readonly Label message2Text = Kit.Body().Colored(Theme.Muted);
    private readonly Label gemsPrice = Kit.Caption().Font(Theme.HeadingFont);

    /// <summary>
    /// The button is made here because it takes gemsPrice, and a field initializer cannot read
    /// another instance field.
    /// </summary>
    public ActivateInstructorPopup() => gemsButton = Kit.GemOfferButton(gemsPrice, 680);

    protected override SceneObject Layout() => Kit.Window(
        "instructor",
        Kit.Stage(Hue.Gold, 500, instructorImage, Kit.Burst(factorText).Scaled(1.2f).At(270, 120)),
        messageText,
        message2Text,
        gemsButton);
}
