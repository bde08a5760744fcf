/*
 * Stacks the frame, portrait, ring and level pill. SetData picks the portrait by the same key as
 * PhotoIcon and hands the numbers to UpdateData, which can be called alone when only they change.
 */
namespace Zorvik.UI.Map;

/// <summary>The athlete's portrait in a ring that closes, with the number of levels still missing to her next photo.</summary>
public sealed class PhotoProgress : Component
{
    internal readonly Image progress = Kit.Picture("Map/PhotoRing");
    internal readonly Label levelText = Kit.Caption().Font(Theme.SmallestFont);

    private readonly Image image = Kit.Picture(null, 76);

    public void SetData(GymEquipmentType type, float share, int level)
    {
        image.SetPicture(PhotoIcon.GetPhotoKey(type));
        UpdateData(share, level);
    }

    /// <summary>
    /// The share goes to the ring as it is: 0.25 closes a quarter of it, starting from the bottom.
    /// </summary>
    public void UpdateData(float share, int level) => (progress.FillAmount, levelText.Text) = (share, $"{level}");

    protected override void Build()
    {
        progress.Fill = FillMethod.RadialFromBottom;
        this.With(
            Kit.Picture("Map/PhotoFrame"),
            image,
            progress,
            Kit.Picture("Icons/IconCamera", 46).At(-36, 38),
            Kit.Decoration("Pill").Sized(84, 42).At(0, -46).With(levelText.Stretch(4, 0, 4, 2)));
    }
}
