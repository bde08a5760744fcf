namespace Zorvik.UI.Popups;

public sealed partial class GymView
{
    public const float Height = 304;

    private const float InfoWidth = 340;
    private const float LockedTextHeight = 150;

    private readonly SceneButton button = Kit.CellButton(Theme.ContentWidth, Height);
    private readonly Image glow = Kit.Cell(Theme.ContentWidth, Height, Hue.Gold);
    private readonly Image gymImage = Kit.Picture($"Gyms/{gymType}Card").Sized(408, 255);
    private readonly Image padlock = Kit.Picture("Icons/IconLock", 120);
    private readonly Label titleText = Kit.Heading().Font(44).Boxed(InfoWidth, 0);
    private readonly Column info = Kit.Column().Spaced(10);
    private readonly Label totalDrops = Kit.Caption().Saying("0");
    private readonly SceneObject dropsObject = Kit.Box(InfoWidth, 80);
    private readonly Image instructorIcon = Kit.Picture("Icons/IconInstructor", 64);
    private readonly Label instructorStateText = Kit.Note().Boxed(InfoWidth - 70, 76);
    private readonly Label timerText = Kit.Caption().Font(Theme.NoteFont);
    private readonly SceneObject timer = new SceneObject("Timer").Hidden();

    protected override void Build()
    {
        titleText.Fit = Fit.Height;
        var dropIcon = Kit.Picture(gymType == GymType.Gym4 ? "Icons/IconEventDrop" : "Icons/IconDrop");
        this.Sized(Theme.ContentWidth, Height).With(button.Wearing(
            glow,
            gymImage.Docked(Anchor.Left, 20, 5).With(padlock.At(0, 14), timer.At(0, -84).With(Kit.Pill(timerText, 388))),
            Kit.Column(
                titleText,
                info.With(
                    dropsObject.With(Kit.Pill(totalDrops, InfoWidth - 40, dropIcon)),
                    Kit.Row(instructorIcon, instructorStateText).Spaced(6))).Spaced(8).At(212, 6)));
    }
}
