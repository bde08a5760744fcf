namespace Zorvik.UI.Map;

/// <summary>Where the athletes' art is, and getting the maps' art ready before a frame needs it.</summary>
public static class MapArt
{
    public static string SkeletonOf(GymEquipmentType type) => $"Cast/{Path.GetFileName(Game.Equipments.GetGirlAnimationName(type))}";

    /// <summary>What the paths of an athlete's head and clothes begin with.</summary>
    public static string PicturePrefixOf(GymEquipmentType type) => $"Girls/{Game.Equipments.GetEquipmentStringIdFirstCapital(type)}";

    /// <summary>Prepares every gym's pictures on a worker thread, those of <paramref name="firstGym"/> before the others.</summary>
    public static void Prewarm(GymType firstGym)
    {
        var gyms = Game.ConfigsManager.gymsConfig.gyms.Where(gym => gym.isActive);
        var pictures = gyms.Where(gym => gym.gymType == firstGym).SelectMany(PicturesOf)
            .Concat(PicturesAt("Map/"))
            .Concat(gyms.Where(gym => gym.gymType != firstGym).SelectMany(PicturesOf));
        Renderer.Prewarm(pictures.Distinct());
    }

    private static IEnumerable<Sprite> PicturesOf(GymData gym) =>
        PicturesAt($"Gyms/{gym.gymType}Background").Concat(gym.equipments.SelectMany(PicturesOf));

    private static IEnumerable<Sprite> PicturesOf(GymEquipmentType type) =>
    [
        .. (PackagedResources.Load<SkeletonData>(SkeletonOf(type))?.Images ?? []).Select(PackagedResources.Load<Sprite>).OfType<Sprite>(),
        .. PicturesAt($"{PicturePrefixOf(type)}_"),
        .. PicturesAt(PhotoIcon.GetPhotoKey(type)),
    ];

    // A picture one folder deep may come in a bundle, and it is that copy which the map will show.
    private static IEnumerable<Sprite> PicturesAt(string prefix) => PackagedResources.Paths
        .Where(path => path.StartsWith(prefix, StringComparison.Ordinal))
        .Select(path => path.Count('/') == 1 ? ResourceEngine.Load(path) : PackagedResources.Load<object>(path))
        .OfType<Sprite>();
}
