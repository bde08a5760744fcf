/*
 * Builds a gym's row as one button: the gym's picture with padlock and countdown on the left, and
 * on the right a banner over either the figures or a note. ShowInfo swaps those two, and
 * ShowLocked turns the instructor line into the message of a locked gym. Pictures and notes that
 * depend on the gym are chosen from the constructor's gymType, so a row belongs to one gym for its
 * whole life.
 */
namespace Zorvik.UI.Popups;

public sealed partial class GymView
{
    /// <summary>
    /// Public because GymsPopup boxes the circus row at this height to pin the gift button to it.
    /// </summary>
    public const float Height = 304;

    private const float InfoWidth = 356;
    /// <summary>
    /// Shared by the closed note and the locked message, so both fill the same space.
    /// </summary>
    private const float NoteHeight = 160;

    private readonly SceneButton button = Kit.CellButton(Theme.ContentWidth, Height);
    private readonly Image glow = Kit.Cell(Theme.ContentWidth, Height, Hue.Gold);
    private readonly Image gymImage = Kit.Picture($"Gyms/{gymType}Card").Sized(408, 255);
    private readonly Image padlock = Kit.Picture("Icons/IconLock", 120);
    private readonly Label titleText = Kit.Caption().Font(Theme.BodyFont);
    private readonly Column info = Kit.Column().Spaced(6);
    /// <summary>
    /// Shows 0 until the first UpdateDrops.
    /// </summary>
    private readonly Label totalDrops = Kit.Caption().Font(Theme.BodyFont).Saying("0");
    private readonly SceneObject dropsObject = Kit.Box(InfoWidth, 106);
    private readonly Image instructorIcon = Kit.Picture("Icons/IconInstructor", 72);
    private readonly Label instructorStateText = Kit.Note().Aligned(Alignment.MiddleLeft).Boxed(InfoWidth - 80, 76);
    /// <summary>
    /// Seen only after ShowInfo(false); WhyClosed also takes its text for the notice on a tap.
    /// </summary>
    private readonly Label closedText = Kit.Note(gymType == GymType.Gym4 ? "gym_closed_note" : "gym_unbuilt_note");
    private readonly Label timerText = Kit.Caption().Font(Theme.NoteFont);
    /// <summary>
    /// Only InitCircus shows it, so it stays hidden in the rows of the other gyms.
    /// </summary>
    private readonly SceneObject timer = new SceneObject("Timer").Hidden();

    protected override void Build()
    {
        var dropIcon = Kit.Picture(gymType == GymType.Gym4 ? "Icons/IconEventDrop" : "Icons/IconDrop");
        titleText.Wrap = false;
        this.Sized(Theme.ContentWidth, Height).With(button.Wearing(
            glow,
            gymImage.Docked(Anchor.Left, 20, 5).With(padlock.At(0, 14), timer.At(0, -84).With(Kit.Pill(timerText, 388))),
            Kit.Column(
                Kit.Decoration("Banner").Sized(InfoWidth, 80).Having(new KeptClear()).With(titleText.Stretch(12, 4, 12, 2)),
                closedText.Boxed(InfoWidth - 20, NoteHeight),
                info.With(
                    dropsObject.With(
                        Kit.Note("gym_drops_waiting").Font(Theme.SmallestFont).Aligned(Alignment.MiddleLeft).Boxed(InfoWidth - 28, 40)
                            .Docked(Anchor.TopLeft, 14, 0),
                        Kit.Pill(totalDrops, InfoWidth - 14, dropIcon).Docked(Anchor.Bottom, 7, 0)),
                    Kit.Row(instructorIcon, instructorStateText).Spaced(8))).Spaced(10).Docked(Anchor.TopRight, -22, -10)));
    }

    /// <summary>A gym without figures to show says why in their place.</summary>
    private void ShowInfo(bool isShown) => (info.Active, closedText.Active) = (isShown, !isShown);

    /// <summary>
    /// Reuses the instructor line for the lock message. The icon grows from 72 to 116 and the text
    /// narrows from 276 to 228, so with the gap of 8 the line takes 352 of the 356 units. Hiding
    /// the drops makes room for the taller text. Nothing here restores the old shape, so a row that
    /// has been through this stays a locked one.
    /// </summary>
    private void ShowLocked()
    {
        instructorStateText.Boxed(InfoWidth - 128, NoteHeight).Text = Game.Locales.Get("gym_locked");
        instructorIcon.Sized(116).SetPicture(GirlPhotoInfoView.GetAvatarResourceKey(GymEquipmentType.Equipment6));
        dropsObject.Active = false;
    }
}
