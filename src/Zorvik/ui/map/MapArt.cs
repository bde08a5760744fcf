namespace Zorvik.UI.Map;

/// <summary>Where the athletes' art is, and getting the maps' art ready before a frame needs it.</summary>
public static class MapArt
{
    private static readonly string[] Staff = ["Cast/Alice", "Cast/Instructor"];
    private static readonly string[] SharedFolders = ["Map/", "Hud/", "Kit/"];

    public static string SkeletonOf(GymEquipmentType type) => $"Cast/{Path.GetFileName(Game.Equipments.GetGirlAnimationName(type))}";

    /// <summary>What the paths of an athlete's head and clothes begin with.</summary>
    public static string PicturePrefixOf(GymEquipmentType type) => $"Girls/{Game.Equipments.GetEquipmentStringIdFirstCapital(type)}";

    /// <summary>A routine that prepares every gym's pictures, those of <paramref name="firstGym"/> before the others.</summary>
    public static IEnumerator<Wait> Prewarm(GymType firstGym)
    {
        var gyms = Game.ConfigsManager.gymsConfig.gyms.Where(gym => gym.isActive);
        var pictures = gyms.Where(gym => gym.gymType == firstGym).SelectMany(PicturesOf)
            .Concat(Staff.SelectMany(PicturesOfSkeleton))
            .Concat(SharedFolders.SelectMany(PicturesAt))
            .Concat(gyms.Where(gym => gym.gymType != firstGym).SelectMany(PicturesOf));
        return Renderer.Prewarm(pictures.Distinct());
    }

    private static IEnumerable<Sprite> PicturesOf(GymData gym) =>
        PicturesAt($"Gyms/{gym.gymType}Background").Concat(gym.equipments.SelectMany(PicturesOf));

    private static IEnumerable<Sprite> PicturesOf(GymEquipmentType type) => PicturesOfSkeleton(SkeletonOf(type))
        .Concat(PicturesAt($"{PicturePrefixOf(type)}_"))
        .Concat(PicturesAt(PhotoIcon.GetPhotoKey(type)));

    private static IEnumerable<Sprite> PicturesOfSkeleton(string path) =>
        (PackagedResources.Load<SkeletonData>(path)?.Images ?? []).Select(PackagedResources.Load<Sprite>).OfType<Sprite>();

    // A picture one folder deep may come in a bundle, and it is that copy which the map will show.
    private static IEnumerable<Sprite> PicturesAt(string prefix) => PackagedResources.Paths
        .Where(path => path.StartsWith(prefix, StringComparison.Ordinal))
        .Select(path => path.Count('/') == 1 ? ResourceEngine.Load(path) : PackagedResources.Load<object>(path))
        .OfType<Sprite>();
}
