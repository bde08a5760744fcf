/*
 * Lays out the doping window; the factor, the timer text and the button's caption and icon are
 * left blank here, since UpdateState rewrites them every second as the offer changes.
 */
namespace Zorvik.UI.Popups;

public sealed partial class DopingPopup
{
    internal readonly IconSceneButton confirmButton = Kit.PriceButton();
    internal readonly Label factorText = Kit.Caption().Font(Theme.TitleFont);
    internal readonly Label timerText = Kit.Body().Boxed(Theme.ContentWidth, 170);

    protected override SceneObject Layout() => Kit.Window(
        "doping_header",
        Kit.Stage(
            Hue.Purple,
            480,
            Kit.Picture("Icons/DropsMany", 210).At(-240, -100),
            Kit.Picture("Icons/IconDoping", 380),
            Kit.Burst(factorText).Scaled(1.4f).At(245, 90)),
        timerText,
        confirmButton);
}
