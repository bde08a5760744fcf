namespace Zorvik.UI.Popups;

public sealed partial class WheelPopup
{
    internal readonly WheelView view = new();
    internal readonly IconSceneButton startButton = Kit.PriceButton().Wide(520);
    internal readonly Label spinsText = Kit.Caption().Font(Theme.HeadingFont).Boxed(680, 66);
    internal readonly Label nextSpinsTimerText = Kit.Caption().Colored(Theme.Gold).Boxed(680, 52);

    protected override SceneObject Layout() => popupContent = Kit.Layer(
        Kit.Rays(1500, Theme.Gold.WithAlpha(0.6f)).At(0, 120),
        Kit.Picture("Wheel/Stand").At(0, -560),
        Kit.Header(Kit.Title("wheel_title")).At(0, 790),
        view.At(0, 120),
        Kit.Column(spinsText, nextSpinsTimerText).Spaced(0).At(0, -520),
        startButton.At(0, -680),
        Kit.Box(0, 0, new CloseButton()).At(0, -820));
}
