/*
 * Lays out the window that greets a returning player: a stage with the drops and their fountain, a
 * message, the amount and the two buttons. The parts are made along with the popup and Layout only
 * places them, so SetData and the animation can fill, hide and resize the same objects through the
 * fields.
 */
namespace Zorvik.UI.Popups;

public sealed partial class EnterGamePopup
{
    internal readonly SceneButton gemsButton;
    internal readonly SceneButton okButton = Kit.Button("ok", Hue.Blue).Wide(310);
    internal readonly Label valueText = Kit.Amount().Colored(Theme.Drops);

    private readonly Image image = Kit.Picture("Icons/DailyDrops", 340);
    private readonly ParticleEmitter fountain = Kit.Fountain("Icons/IconDrop");
    private readonly Label messageText = Kit.Body("return_message").Boxed(Theme.ContentWidth, 120);
    private readonly Label message2Text = Kit.Body("return_message_offer").Boxed(Theme.ContentWidth, 60).Colored(Theme.Muted);
    private readonly Label gemsCountText = Kit.Caption().Font(Theme.HeadingFont);

    /// <summary>
    /// Made here because a field initializer can't refer to another instance field, and the button
    /// has to contain gemsCountText.
    /// </summary>
    public EnterGamePopup() => gemsButton = Kit.GemOfferButton(gemsCountText, 480);

    // What comes and goes stands in boxes, so that the window keeps its size through the count.
    protected override SceneObject Layout() => Kit.Window(
        "return_header",
        Kit.Stage(
            Hue.Gold,
            460,
            Kit.Picture("Cast/Guide").Sized(274, 440).Docked(Anchor.Bottom, -210, 8),
            image.At(130, -10),
            fountain.Sized(140, 20).At(130, 60)),
        Kit.Box(Theme.ContentWidth, 120, messageText),
        Kit.Well(Kit.Reward(Kit.Picture("Icons/IconDrop"), valueText)),
        Kit.Box(Theme.ContentWidth, 220, Kit.Column(message2Text, Kit.Row(okButton, gemsButton).Spaced(Theme.Gap))));
}
