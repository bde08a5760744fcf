namespace Zorvik.UI.Popups;

public sealed partial class ActivateEquipmentPopup
{
    public readonly SceneButton okButton = Kit.Button("ok");

    internal readonly Label heightText = Measure();
    internal readonly Label weightText = Measure();
    internal readonly Label paramsText = Measure();

    private readonly Label nameText = Kit.Title();
    private readonly Label descriptionText = Kit.Body();
    private readonly Label equipmentNameText = Kit.Caption();
    private readonly Image girlImage = Kit.Picture();
    private readonly Image leftCloudImage = Kit.Picture("Map/IntroCloud");
    private readonly SceneObject animationMask = new SceneObject("Mask").Sized(596, 476).Having(new Clip());
    private readonly SceneObject animationPlace = new("Athlete");
    private readonly SceneObject portrait = Kit.Box(Theme.ContentWidth, 580);

    protected override SceneObject Layout() => Kit.Window(
        nameText,
        portrait.With(
            leftCloudImage.Docked(Anchor.BottomLeft, -14, 40).With(
                animationMask.Docked(Anchor.Bottom, -20, 12).With(animationPlace.Anchored(Anchor.Bottom).At(0, 64).Scaled(1.1f)),
                Kit.Badge(equipmentNameText, Hue.Purple).Anchored(Anchor.Bottom).At(-20, -2)),
            girlImage.Anchored(Anchor.BottomRight).Pivoted(Anchor.Bottom).At(-100, -10).Scaled(0.66f)),
        descriptionText,
        Kit.Row(Fact("girl_height", heightText), Fact("girl_weight", weightText), Fact("girl_measurements", paramsText)),
        okButton);

    private static Label Measure() => Kit.Heading().Font(Theme.CaptionFont).Boxed(240, 56);

    private static Image Fact(string key, Label value) => Kit.Cell(264, 140).With(Kit.Note(key).Boxed(240, 46).At(0, 32), value.At(0, -16));

    private void UseBigCloud()
    {
        portrait.Height -= leftCloudImage.Object.Height;
        leftCloudImage.SetPicture("Map/IntroCloudBig");
        leftCloudImage.SetNativeSize();
        portrait.Height += leftCloudImage.Object.Height;
    }
}
