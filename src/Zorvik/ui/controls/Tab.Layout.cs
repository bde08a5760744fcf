/*
 * Stacks a stretched plate, a row of picture and optional caption, and a mark that starts hidden.
 */
namespace Zorvik.UI.Components;

public sealed partial class Tab
{
    private const float IconSide = 130;
    private const float IconScale = 0.7f;

    private readonly Image plate = Kit.Decoration("Tab");
    private readonly Image image = new(icon) { HitTestable = false };
    private readonly Image exclamationIcon = Kit.Exclamation();

    protected override void Build()
    {
        caption?.Font(Theme.BodyFont).Fit = Fit.Both;
        // The 0.7 scale sits on the inner box, so ShowSelection can scale the image back to 1; the
        // outer box reserves 130 * 0.7 = 91.
        var picture = Kit.Box(IconSide * IconScale, IconSide * IconScale, Kit.Box(0, 0, image).Scaled(IconScale));
        this.Having(toggle).Flexible().With(plate.Stretch(), Kit.Row(picture, caption).Spaced(20).At(0, 6), exclamationIcon.Hidden());
    }
}
