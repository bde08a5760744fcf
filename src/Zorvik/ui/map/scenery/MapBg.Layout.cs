namespace Zorvik.UI.Map;

public sealed partial class MapBg
{
    private const float ReflectionAlpha = 0.45f;

    private readonly Image windowGirlImage = Kit.Picture("Cast/Jessica_Still", 130).Colored(Color.White.WithAlpha(ReflectionAlpha));
    private readonly Image windowBoxImage = Kit.Picture("Map/BoxReflection", 62);
    private readonly Dictionary<DecorType, SceneObject> decorsHash = [];

    protected override void Build()
    {
        var windowAnimation = Looping("Map/Window").With(windowGirlImage.At(0, -42).Hidden(), windowBoxImage.At(36, -76).Hidden());
        Hang(DecorType.Window, windowAnimation.At(-270, 612).Scaled(0.94f));
        Hang(DecorType.TV, Looping("Map/Tv").At(0, 664));
        Hang(DecorType.AirConditioner, Looping("Map/AirConditioner").At(270, 704));
        Hang(DecorType.Parrot, Looping("Map/Parrot").At(310, 556).Scaled(-0.9f, 0.9f));
        Hang(DecorType.DJ, new DjAnimation().At(0, 348).Scaled(0.84f));
    }

    private static SkeletonGraphic Looping(string path)
    {
        var skeleton = new SkeletonGraphic(path);
        skeleton.Play("idle", loop: true);
        return skeleton;
    }

    private void Hang(DecorType type, SceneObject decor) => decorsHash[type] = Object.AddChild(decor.Named($"{type}").Hidden());
}
