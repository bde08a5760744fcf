/*
 * Builds the icon as one button of the frame's size that wears the portrait, the heart and the
 * lock pill. The pill starts hidden, so the heart shows until SwitchToTimer exchanges them.
 */
namespace Zorvik.UI.Map;

public sealed partial class PhotoIcon
{
    internal readonly SceneButton button = new(Kit.Picture("Map/PhotoFrame"));
    internal readonly Label timer = Kit.Caption().Font(Theme.SmallestFont);
    internal readonly SceneObject timerObj = new("Lock");
    internal readonly SceneObject heartObj = Kit.Picture("Icons/IconHeart", 50);

    internal readonly Image image = Kit.Picture(null, 88);

    protected override void Build() => this.Sized(button.Object.Size).With(button.Wearing(
        image,
        heartObj.At(34, -34),
        timerObj.At(0, -48).With(Kit.Decoration("Pill").Sized(104, 44), timer.Boxed(96, 44).At(0, 1)).Hidden()));
}
