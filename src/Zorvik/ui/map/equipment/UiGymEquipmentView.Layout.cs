/*
 * Declares the station's visible parts and assembles them in Build. The area's pivot and the
 * anchor of "Floor" use the same fraction, so positions under "Floor" count from the centre of the
 * mat. The trigger that covers the whole area is a sibling of that group. Several parts start
 * hidden and are switched on by the other halves of the class.
 */
namespace Zorvik.UI.Map;

// The origin is the centre of the station's mat.
public sealed partial class UiGymEquipmentView
{
    public const float ProgressBarWidth = 268;

    private const float BarHeight = 36;
    private const float BarBorder = 6;
    private const float BarY = -38;
    private const float IncomeY = -26;
    private const float FigureScale = 0.94f;

    private static readonly Vector2 Area = new(390, 360);
    /// <summary>
    /// At a height of 360 the fraction 0.2 leaves 72 units below the mat's centre and 288 above it,
    /// which has to hold the figure and the photo at 222.
    /// </summary>
    private static readonly Vector2 FloorInArea = new(0.5f, 0.2f);
    /// <summary>
    /// Used for the photo icon of Equipment7 only; its progress ring stays at PhotoPlace like the
    /// others.
    /// </summary>
    private static readonly Vector2 BetweenTheTwins = new(0, 66);

    public readonly AnimatedDropEquipment dropIcon = new();
    public readonly PhotoIcon photoIcon = new();
    public readonly PhotoProgress photoProgress = new();

    internal readonly Image progressBar = Kit.BarFill(Game.Equipments.IsEquipmentInCommonGym(type) ? Hue.Blue : Hue.Gold);
    internal readonly AnimatedProgress animatedProgress = new();
    internal readonly Label valueText = Kit.Caption().Font(Theme.NoteFont);
    internal readonly PriceTag priceTag = new();
    internal readonly PriceTag incomeTag = new(Theme.SmallestFont);

    private readonly EventTrigger eventTrigger = new();
    private readonly SceneObject animationPlace = new("Animations");
    private readonly SceneObject progressObject = new("Progress");
    private readonly SceneObject dropPlace = new("Drop");
    private readonly SceneObject photoAnchor = new("Photo");
    /// <summary>
    /// The border is added on both sides: 268 + 12 = 280 wide and 36 + 12 = 48 high. The fill and
    /// animatedProgress are inset by the same 6 units, so they cover the same strip.
    /// </summary>
    private readonly Image progressBg = Kit.Decoration("BarTrack").Sized(ProgressBarWidth + 2 * BarBorder, BarHeight + 2 * BarBorder);

    private Vector2 PhotoPlace => new(photoX, 222);

    // The trigger lies beside the photo icon, not above it in the tree, so that a tap on the icon collects nothing.
    protected override void Build() => this.Sized(Area).Pivoted(FloorInArea).Tagged(type.GetEnumMemberValue()!).With(
        eventTrigger.Stretch(),
        new SceneObject("Floor").Anchored(FloorInArea).With(
            animationPlace.Scaled(FigureScale),
            Bar().At(0, BarY),
            priceTag.At(0, BarY + 6),
            incomeTag.At(0, IncomeY).Hidden(),
            photoAnchor.At(type == GymEquipmentType.Equipment7 ? BetweenTheTwins : PhotoPlace).With(photoIcon.Hidden()),
            photoProgress.At(PhotoPlace).Hidden()));

    /// <summary>
    /// The bar and the drop both hang under progressObject, so Activate and Deactivate show or hide
    /// them together through its Active switch.
    /// </summary>
    private SceneObject Bar()
    {
        var drop = Kit.Picture(Game.Equipments.IsEquipmentInCommonGym(type) ? "Icons/IconDrop" : "Icons/IconEventDrop", 78);
        return progressObject.With(
            progressBg.With(
                progressBar.Sized(ProgressBarWidth, BarHeight).Docked(Anchor.Left, BarBorder),
                animatedProgress.Stretch(BarBorder).Hidden(),
                valueText.Stretch(left: 24, top: 0, right: 24, bottom: 2)),
            dropPlace.With(drop.Pivoted(Anchor.Bottom).At(0, -32).Having(dropIcon)));
    }
}
