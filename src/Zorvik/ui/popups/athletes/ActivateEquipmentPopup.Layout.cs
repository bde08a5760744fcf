/*
 * Lays out the athlete's introduction and holds the helpers that frame her animation. The cloud
 * contains a clipping mask, the mask contains animationPlace, and that holds the mat and, later,
 * the animation. CreateGirlAnimation resizes the mask, may swap the cloud and then calls LookAt,
 * which moves the whole place so that she stays in view.
 */
namespace Zorvik.UI.Popups;

public sealed partial class ActivateEquipmentPopup
{
    private const float AthleteScale = 1.62f;
    private const float CloudScale = 0.8f;
    private const float FloorY = 62;

    public readonly SceneButton okButton = Kit.Button("ok");

    internal readonly Label heightText = Measure();
    internal readonly Label weightText = Measure();
    internal readonly Label paramsText = Measure();

    private readonly Label nameText = Kit.Title();
    private readonly Label descriptionText = Kit.Body();
    private readonly Label equipmentNameText = Kit.Caption();
    private readonly Image girlImage = Kit.Picture();
    private readonly Image leftCloudImage = Kit.Picture("Map/IntroCloud");
    private readonly Image mat = Kit.Picture("Map/IntroMat");
    /// <summary>
    /// This is the starting size; CreateGirlAnimation widens or narrows it for athletes who need
    /// another frame.
    /// </summary>
    private readonly SceneObject animationMask = new SceneObject("Mask").Sized(596, 576).Having(new Clip());
    private readonly SceneObject animationPlace = new("Athlete");

    protected override SceneObject Layout() => Kit.Window(
        nameText,
        Kit.Stage(
            Hue.Gold,
            700,
            Cloud().Docked(Anchor.BottomLeft, 18, 124).Scaled(CloudScale),
            Kit.Layer(girlImage.Docked(Anchor.Top, 222, -18).Scaled(0.84f)).Having(new Clip()),
            Kit.Badge(equipmentNameText, Hue.Purple).Anchored(Anchor.BottomLeft).At(256, 70)),
        descriptionText,
        Kit.Row(Fact("girl_height", heightText), Fact("girl_weight", weightText), Fact("girl_measurements", paramsText)),
        okButton);

    private static Label Measure() => Kit.Heading().Font(Theme.CaptionFont).Boxed(240, 56);

    private static Image Fact(string key, Label value) => Kit.Cell(264, 140).With(Kit.Note(key).Boxed(240, 46).At(0, 32), value.At(0, -16));

    private Image Cloud() =>
        leftCloudImage.With(animationMask.Docked(Anchor.Bottom, -20, 12).With(animationPlace.Anchored(Anchor.Bottom).With(mat)));

    /// <summary>Wherever an athlete stands, her mat lies under her and the view is centred on it.</summary>
    private void LookAt(Vector2 place)
    {
        mat.At(place).Scaled(0.92f);
        // Scaling animationPlace also scales the offsets inside it, so the place is multiplied
        // before it is subtracted. For (107, -40) the node goes to (-173.34, 126.8); her point, at
        // (173.34, -64.8) from there, lands on (0, 62), the middle of the floor.
        animationPlace.Scaled(AthleteScale).At(new Vector2(0, FloorY) - place * AthleteScale);
    }

    private void UseBigCloud()
    {
        leftCloudImage.SetPicture("Map/IntroCloudBig");
        // The two clouds are different pictures, so the size is taken again after the swap.
        leftCloudImage.SetNativeSize();
    }
}
