namespace Zorvik.UI.Tutorial;

/// <summary>A line or two from the guide that say what to do now. Taps pass through it.</summary>
public sealed class TutorialTask(string text) : Component
{
    // Heights on the screen at which it is near its target without covering it.
    public const float AboveWindow = 820;
    public const float BelowSideButtons = 400;
    public const float BelowFirstRow = -110;
    public const float AboveCloseButton = -480;
    public const float AboveButtons = -600;
    public const float BelowWindow = -840;

    protected override void Build() => this.Sized(1000, 196).With(
        Kit.Decoration("CellGold").Stretch(),
        Kit.Picture("Icons/Alice_Avatar", 156).Docked(Anchor.Left, 20, 6),
        Kit.Heading().Font(Theme.BodyFont).Aligned(Alignment.MiddleLeft).Saying(text).Stretch(left: 196, top: 14, right: 28, bottom: 26));
}
