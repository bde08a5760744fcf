namespace Zorvik.UI.Map;

public sealed partial class AdminAnimation
{
    internal readonly SkeletonGraphic adminAnimation = new("Cast/Alice") { HitTestable = false };
    internal readonly SkeletonGraphic sellCloud = new("Hud/SellCloud");
    internal readonly PhotoIcon photoIcon = new();

    protected override void Build() => this.Sized(230, 290).Anchored(Anchor.BottomLeft).At(122, 155)
        .Tagged(TutorialManager.TagAdmin)
        .With(
            adminAnimation.Anchored(Anchor.Bottom).At(0, 20),
            sellCloud.At(62, 38).Hidden(),
            photoIcon.At(-52, 205));
}
