namespace Zorvik.UI.Popups;

/// <summary>A card with one part of a bag's contents, which flies out of the bag to its <paramref name="place"/>.</summary>
public sealed class BagItem(Hue hue, Vector2 place, string? icon = null, string? nameKey = null) : Component
{
    private const float StaggerSeconds = 0.1f;
    private const float FlightSeconds = 0.6f;
    private const float StartScale = 0.5f;

    // The cards fan out: degrees of tilt for each unit that one stands off the middle.
    private const float Fan = -0.018f;

    private readonly CanvasGroup canvasGroup = new();
    private readonly Image image = Kit.Picture(icon, 190);
    private readonly Label nameText = Kit.Body(nameKey).Font(Theme.NoteFont).Colored(Theme.Muted).Boxed(270, 84);
    private readonly Label amountText = Kit.Heading().Font(64).Boxed(256, 84);

    /// <summary>Seconds by which the card at that index follows the first; each gap is longer than the one before.</summary>
    public static float Stagger(int index) => StaggerSeconds * index * (index + 1) / 2;

    public void SetAmount(string amount) => amountText.Text = amount;

    public void SetSubject(string iconPath, string name)
    {
        image.SetPicture(iconPath);
        nameText.Text = name;
    }

    /// <summary>Hides the card in the bag and adds its flight to the opening.</summary>
    public void FlyOut(Sequence opening, float at, Vector2 from)
    {
        this.At(from).Scaled(StartScale);
        (Active, canvasGroup.Alpha) = (true, 0);
        opening.Insert(at, this.MoveTo(place, FlightSeconds).Eased(Ease.OutBack))
            .Insert(at, this.ScaleTo(1, FlightSeconds))
            .Insert(at, canvasGroup.FadeTo(1, FlightSeconds));
    }

    protected override void Build()
    {
        amountText.Wrap = false;
        this.Having(canvasGroup).Rotated(place.X * Fan).With(
            Kit.Cell(300, 400, hue).With(image.At(0, 88), nameText.At(0, -48), amountText.At(0, -128)));
    }
}
