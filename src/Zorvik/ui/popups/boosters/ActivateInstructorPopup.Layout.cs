namespace Zorvik.UI.Popups;

public sealed partial class ActivateInstructorPopup
{
    internal readonly SceneButton gemsButton = Kit.Button();

    private readonly Image instructorImage = Kit.Picture(null, 440);
    private readonly Label factorText = Kit.Caption().Font(64);
    private readonly Label messageText = Kit.Heading().Boxed(Theme.ContentWidth, 120);
    private readonly Label message2Text = Kit.Body().Colored(Theme.Muted);
    private readonly Label gemsPrice = Kit.Caption().Font(Theme.HeadingFont);
    private readonly Row gemsOffer = Kit.Row().Spaced(Theme.Gap);

    protected override SceneObject Layout() => Kit.Window(
        "instructor",
        Kit.Stage(Hue.Gold, 500, instructorImage, Kit.Burst(factorText).Scaled(1.2f).At(270, 120)),
        messageText,
        message2Text,
        gemsOffer.With(Kit.Pill(gemsPrice, 220, Kit.Picture("Icons/IconGem")), gemsButton));
}
