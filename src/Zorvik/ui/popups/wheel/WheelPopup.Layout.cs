/*
 * Places the parts of the wheel popup around the wheel, with the spin texts, the start button and
 * the close button below it. WheelPopup's other methods turn the wheel, write the texts and lock
 * the button through these fields.
 */
namespace Zorvik.UI.Popups;

public sealed partial class WheelPopup
{
    internal readonly WheelView view = new();
    internal readonly IconSceneButton startButton = Kit.PriceButton().Wide(520);
    internal readonly Label spinsText = Kit.Caption().Font(Theme.HeadingFont).Boxed(680, 66);
    internal readonly Label nextSpinsTimerText = Kit.Caption().Colored(Theme.Gold).Boxed(680, 52);

    // Low enough for the toast of a prize to pass above the arrow.
    private const float WheelY = 96;

    private static readonly Color RaysColor = Color.Hex(0xC58BFF).WithAlpha(0.7f);

    /// <summary>
    /// The rays share WheelY with the wheel, so both keep the same centre when it moves.
    /// </summary>
    protected override SceneObject Layout() => popupContent = Kit.Layer(
        Kit.Rays(1400, RaysColor).At(0, WheelY),
        Kit.Picture("Wheel/Stand").At(0, -554),
        Kit.Header(Kit.Title("wheel_title")).At(0, 746),
        view.Scaled(0.94f).At(0, WheelY),
        Kit.Column(spinsText, nextSpinsTimerText).Spaced(0).At(0, -514),
        startButton.At(0, -674),
        Kit.Box(0, 0, new CloseButton()).At(0, -836));
}
