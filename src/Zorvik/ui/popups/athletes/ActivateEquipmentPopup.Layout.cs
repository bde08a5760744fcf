namespace Zorvik.UI.Popups;

public sealed partial class ActivateEquipmentPopup
{
    private const float FloorWidth = 500;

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
    private readonly SceneObject animationMask = new SceneObject("Mask").Sized(596, 576).Having(new Clip());
    private readonly SceneObject animationPlace = new("Athlete");
    private readonly SceneObject portrait = Kit.Box(Theme.ContentWidth, 640);

    protected override SceneObject Layout() => Kit.Window(
        nameText,
        portrait.With(
            leftCloudImage.Docked(Anchor.BottomLeft, -14, 10).With(
                animationMask.Docked(Anchor.Bottom, -20, 12).With(animationPlace.Anchored(Anchor.Bottom).At(0, 82).Scaled(1.12f).With(mat)),
                Kit.Badge(equipmentNameText, Hue.Purple).Anchored(Anchor.Top).At(-20, -6)),
            girlImage.Docked(Anchor.BottomRight, 56, -16).Scaled(0.66f)),
        descriptionText,
        Kit.Row(Fact("girl_height", heightText), Fact("girl_weight", weightText), Fact("girl_measurements", paramsText)),
        okButton);

    private static Label Measure() => Kit.Heading().Font(Theme.CaptionFont).Boxed(240, 56);

    private static Image Fact(string key, Label value) => Kit.Cell(264, 140).With(Kit.Note(key).Boxed(240, 46).At(0, 32), value.At(0, -16));

    /// <summary>A mat near the side of the cloud is smaller, so that it stays whole.</summary>
    private void LayMat(Vector2 place) => mat.At(place).Wide(Math.Min(mat.Object.Width, FloorWidth - 2 * Math.Abs(place.X)));

    private void UseBigCloud()
    {
        portrait.Height -= leftCloudImage.Object.Height;
        leftCloudImage.SetPicture("Map/IntroCloudBig");
        leftCloudImage.SetNativeSize();
        portrait.Height += leftCloudImage.Object.Height;
    }
}
