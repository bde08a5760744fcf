/*
 * Builds the window of the time offer: a ringing alarm, the puzzle's progress and three options,
 * namely the sale, the plain purchase and the advert. The labels and buttons are fields because
 * SetData fills in their seconds and prices later and OnCreate attaches handlers. Option gives the
 * three rows a common shape, so a change there moves them all.
 */
namespace Zorvik.UI.Popups;

public sealed partial class BuyTimesPopup
{
    internal readonly IconSceneButton buyButtonSale = Kit.PriceButton(icon: "Icons/IconGem").Sized(OptionButtonSize);
    internal readonly IconSceneButton buyButton = Kit.PriceButton(icon: "Icons/IconGem").Sized(OptionButtonSize);
    internal readonly IconSceneButton adsButton = Kit.PriceButton("buy_times_watch", "Icons/IconAds", Hue.Blue).Sized(OptionButtonSize);

    private const float WindowHeight = 1550;

    /// <summary>
    /// Used by the button initializers above; being static, it is set before any instance field,
    /// whatever the order in the source.
    /// </summary>
    private static readonly Vector2 OptionButtonSize = new(310, 124);

    private readonly PuzzleProgress puzzleProgress = new(Theme.ContentWidth);
    private readonly Label timeSale = Seconds(Theme.AmountFont);
    private readonly Label timeBuy = Seconds(76);
    private readonly Label timeAds = Seconds(76);
    private readonly Label priceOldSale = Kit.Heading().Colored(Theme.Muted);
    private readonly Label saleSize = Kit.Caption();

    // The gold option answers at once, so it stands farthest from where the player has been tapping.
    protected override SceneObject Layout()
    {
        var window = Kit.Window(
            "buy_times_title",
            Kit.Stage(Hue.Red, 0, RingingAlarm()).Flexible(),
            puzzleProgress,
            Kit.Body("buy_times_description_new"),
            Kit.Column(
                Option(230, Hue.Gold, "Icons/DailyAlarm", timeSale, Kit.Column(priceOldSale.StruckThrough(), buyButtonSale).Spaced(0))
                    .With(Kit.Burst(saleSize).Anchored(Anchor.TopLeft).At(30, -24).Scaled(0.85f).OutsideLayout()),
                Option(176, null, "Icons/IconClock", timeBuy, buyButton),
                Option(176, null, "Icons/IconClock", timeAds, adsButton)));
        // The column must not fit itself to its content, since the window has a fixed height and
        // the flexible alarm stage takes up what the rows leave.
        window.Object.Get<Column>()!.Fit = Fit.None;
        return window.Sized(Theme.WindowWidth, WindowHeight);
    }

    private static Label Seconds(float font) => Kit.Heading().Font(font).Colored(Theme.Purple);

    /// <summary>
    /// The price may be any node, which lets the sale row stack the struck-out old price over its
    /// button while the others pass a button alone. The icon scales with the row: a height of 230
    /// gives about 143, and 176 about 109.
    /// </summary>
    private static Image Option(float height, Hue? hue, string icon, Label seconds, ISceneNode price)
    {
        (seconds.Fit, seconds.Wrap) = (Fit.Both, false);
        var amount = Kit.Row(seconds, Kit.Heading("sec").Boxed(90, 70).Aligned(Alignment.MiddleLeft));
        return Kit.Cell(Theme.ContentWidth, height, hue).With(
            Kit.Picture(icon, height * 0.62f).Anchored(Anchor.Left).At(110, 4),
            amount.Docked(Anchor.Left, 200, 6),
            price.Docked(Anchor.Right, -24, 4));
    }

    private static Image RingingAlarm()
    {
        var alarm = Kit.Picture("Icons/DailyAlarm", 350).Rotated(-7);
        // Swings from -7 to 7 degrees and back without end, 0.24 seconds for a full cycle.
        alarm.RotateTo(7, 0.12f).Eased(Ease.InOutSine).Looped(yoyo: true);
        return alarm;
    }
}
