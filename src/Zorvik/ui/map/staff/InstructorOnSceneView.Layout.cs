namespace Zorvik.UI.Map;

public sealed partial class InstructorOnSceneView
{
    internal readonly SkeletonGraphic view = new($"Cast/{Costume(currentGymType)}") { HitTestable = false };
    internal readonly Image image = Kit.Picture($"Cast/{Costume(currentGymType)}_Still");
    internal readonly Label timeText = Kit.Caption().Font(Theme.NoteFont);

    // Room for a hire of a thousand hours and more: "1234:56:07".
    private const float TimePillWidth = 220;

    private readonly SceneObject timePill = new("Time");

    protected override void Build() => this.Sized(220, 290).Anchored(Anchor.BottomRight).At(-120, 155)
        .Tagged(TutorialManager.TagInstructor)
        .With(
            view.Anchored(Anchor.Bottom).At(0, 30),
            image.Hidden(),
            timePill.Anchored(Anchor.Bottom).At(0, 28).Hidden().With(Kit.Pill(timeText, TimePillWidth).Scaled(0.9f)));

    private static string Costume(GymType gym) => Game.Equipments.IsCommonGym(gym) ? "Instructor" : "InstructorCircus";
}
