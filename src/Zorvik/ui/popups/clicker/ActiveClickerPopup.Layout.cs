/*
 * Builds the clicker game's screen and fades its controls out when something covers them. Layout
 * joins the scenery, the controls, two hidden panels and the info button in one layer. Controls
 * gathers the parts that fade together under controlsGroup, and Scoreboard those that
 * KeepInSafeArea moves as one. OnLateFrame then checks each frame whether a panel or a window is
 * on top.
 */
namespace Zorvik.UI.Popups;

public sealed partial class ActiveClickerPopup
{
    internal readonly ClickerStage stage = new();
    internal readonly ClickerClock clock = new();
    internal readonly SpeedometerView speedometerView = new();
    internal readonly ClickerRulesPanel rules = new();
    internal readonly PointsLockPanel lockPanel = new();
    internal readonly SceneButton startButton = new(Kit.Decoration("RoundGreen").Sized(330, 348));
    internal readonly SceneButton infoButton = Kit.SignButton("Question");
    internal readonly SceneButton closePopupButton = new CloseButton();
    internal readonly IconSceneButton adsButton = Kit.PriceButton(icon: "Icons/IconAds", hue: Hue.Blue).Sized(Theme.SmallButtonSize);
    internal readonly SceneButton gemsButton = Kit.Button(hue: Hue.Blue).Sized(Theme.SmallButtonSize);

    /// <summary>
    /// The speedometer, the hearts and the start button are placed from this height, so they move
    /// together when it changes.
    /// </summary>
    private const float GaugeHeight = 290;
    private const float ControlsFadeSeconds = 0.15f;

    private readonly Label titleText = Kit.Title();
    private readonly PuzzleProgress puzzleProgress = new(width: 980);
    private readonly Label gemsButtonText = Kit.Caption();
    private readonly Image gemsButtonIcon = Kit.Picture();
    private readonly SceneObject dropItemsContainer = Kit.Layer();
    private readonly ClickerMessage message = new();
    private readonly SceneObject scoreboard = Kit.Layer();
    private readonly CanvasGroup controlsGroup = new();
    /// <summary>
    /// Null until Layout runs: it needs puzzleProgress, which a field initializer could not read.
    /// </summary>
    private HeartStream hearts = null!;

    protected override SceneObject Layout()
    {
        hearts = new HeartStream(puzzleProgress.dropTransform);
        // Must be assigned before Controls is called below, which puts popupContent among its
        // children.
        popupContent = Kit.Layer(hearts.Anchored(Anchor.Bottom).At(0, GaugeHeight), Scoreboard());
        // The popup's own close button is the one on the lock panel; closePopupButton on the
        // scoreboard is a different one.
        closeButton = lockPanel.closePopupButton2;
        // Without throttling, the rules can be opened and closed again by quick taps.
        infoButton.throttleTime = rules.okButton.throttleTime = 0;

        // The stage, the panels and infoButton are outside controlsGroup, so they keep their alpha
        // while the controls fade.
        return Kit.Layer(stage, Controls(), lockPanel.Hidden(), rules.Hidden(), infoButton.Docked(Anchor.TopLeft, 28, -34));
    }

    // Under a window, only the scenery shows through the dimming.
    protected override void OnLateFrame()
    {
        var isCovered = lockPanel.Active || rules.Active || Game.UiManager.IsCovered(this);
        // Fading out takes 0.15 s of real time, so a frame of 0.05 s takes away a third. Max stops
        // it at 0, and once uncovered the controls are back at full alpha in one step.
        controlsGroup.Alpha = isCovered ? Math.Max(0, controlsGroup.Alpha - FrameTime.RealDelta / ControlsFadeSeconds) : 1;
    }

    private SceneObject Controls() => Kit.Layer().Having(controlsGroup).With(
        speedometerView.Anchored(Anchor.Bottom).At(0, GaugeHeight),
        Kit.Caption("active_clicker_hint").Boxed(500, 100).Docked(Anchor.Bottom, 0, 14),
        startButton.Anchored(Anchor.Bottom).At(0, GaugeHeight - 6).Wearing(StartCaption()),
        popupContent,
        adsButton.Docked(Anchor.BottomRight, -24, 70),
        gemsButton.Docked(Anchor.BottomRight, -24, 24).Wearing(PriceTag()),
        dropItemsContainer,
        message.At(0, -300));

    private SceneObject Scoreboard() => scoreboard.With(
        Kit.Header(titleText).Wide(760).Docked(Anchor.Top, 0, -20),
        closePopupButton.Sized(112).Docked(Anchor.TopRight, -24, -34),
        clock.Docked(Anchor.Top, 0, -296),
        puzzleProgress.Docked(Anchor.Top, 0, -176));

    private static Label StartCaption()
    {
        var caption = Kit.Title("active_clicker_start").Font(62).Boxed(230, 110).At(0, 14);
        // The caption pulses without end, half a second up to 1.08 and half a second back.
        caption.ScaleTo(1.08f, 0.5f).Eased(Ease.InOutSine).Looped(yoyo: true);
        return caption;
    }

    private Image PriceTag() => Kit.Pill(gemsButtonText, 160, gemsButtonIcon).Anchored(Anchor.Top).At(6, 28);

    /// <summary>
    /// Shifts the parts from where they stand, so a second call would move them again. infoButton
    /// needs its own shift because it is not part of the scoreboard.
    /// </summary>
    private void KeepInSafeArea()
    {
        scoreboard.LocalY -= topSafeOffset;
        infoButton.Object.LocalY -= topSafeOffset;
        adsButton.Object.LocalY += bottomSafeOffset;
    }
}
