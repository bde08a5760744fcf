namespace Zorvik.UI.Map;

public sealed partial class AdminAnimation
{
    internal readonly SkeletonGraphic adminAnimation = new("Cast/Alice") { HitTestable = false };
    internal readonly SkeletonGraphic sellCloud = new("Hud/SellCloud");
    internal readonly PhotoIcon photoIcon = new();

    protected override void Build() => this.Sized(230, 290).Anchored(Anchor.BottomLeft).At(116, 155)
        .Tagged(TutorialManager.TagAdmin)
        .With(
            adminAnimation.Anchored(Anchor.Bottom).At(0, 20).Scaled(0.9f),
            sellCloud.At(-18, 128).Scaled(0.92f).Hidden(),
            photoIcon.At(150, 86));
}
