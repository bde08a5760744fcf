namespace Zorvik.UI.Map;

public sealed partial class MapBg
{
    private const float ReflectionAlpha = 0.45f;

    private readonly Image windowGirlImage = Kit.Picture("Cast/Jessica_Still", 130).Colored(Color.White.WithAlpha(ReflectionAlpha));
    private readonly Image windowBoxImage = Kit.Picture("Map/BoxReflection", 62);
    private readonly Dictionary<DecorType, SceneObject> decorsHash = [];

    // In the second gym the parrot makes way for the mirror's reflection.
    private Vector2 Perch => gymType == GymType.Gym2 ? new Vector2(-130, 490) : new Vector2(196, 545);

    protected override void Build()
    {
        Hang(DecorType.Window, Looping("Map/Window").At(-290, 602).With(windowGirlImage.At(0, -42).Hidden(), windowBoxImage.At(36, -76).Hidden()));
        Hang(DecorType.TV, Looping("Map/Tv").At(0, 622));
        Hang(DecorType.AirConditioner, Looping("Map/AirConditioner").At(300, 700));
        Hang(DecorType.Parrot, Looping("Map/Parrot").At(Perch));
        Hang(DecorType.DJ, new DjAnimation().At(322, 350));
    }

    private static SkeletonGraphic Looping(string path)
    {
        var skeleton = new SkeletonGraphic(path);
        skeleton.Play("idle", loop: true);
        return skeleton;
    }

    private void Hang(DecorType type, SceneObject decor) => decorsHash[type] = Object.AddChild(decor.Named($"{type}").Hidden());
}
