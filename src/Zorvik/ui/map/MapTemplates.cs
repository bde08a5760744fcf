/*
 * Pairs resource paths with factories that build the map's objects in code. Register must run
 * before any of these paths is asked for, and needs Game.Equipments filled, since its lists decide
 * which gyms and athletes get an entry.
 */
namespace Zorvik.UI.Map;

/// <summary>The templates of the gyms, of their athletes and of the effects that play over them.</summary>
public static class MapTemplates
{
    public const string DropIconPath = "Icons/IconDropPrefab";
    public const string CircusDropIconPath = "Icons/IconDropPrefabCircus";
    public const string FloatingTextPath = "Icons/FloatingTextPrefab";
    public const string CurtainsPath = "GirlsAnimations/CurtainsAnimation";

    private const float DropIconSide = 110;

    public static void Register()
    {
        foreach (var gym in Game.Equipments.commonGyms.Concat(Game.Equipments.eventGyms))
            PackagedResources.Register($"Gyms/{gym}", () => new UiMapView(gym));

        // The key is the full animation name, while the skeleton comes from its last segment
        // alone: a name "A/B" is registered as "A/B" and draws "Cast/B".
        foreach (var type in Game.Equipments.AllGirlsTypes)
            PackagedResources.Register(Game.Equipments.GetGirlAnimationName(type), () => new GirlAnimation(MapArt.SkeletonOf(type)));

        PackagedResources.Register(DropIconPath, () => Kit.Picture("Icons/IconDrop", DropIconSide));
        PackagedResources.Register(CircusDropIconPath, () => Kit.Picture("Icons/IconEventDrop", DropIconSide));
        PackagedResources.Register(FloatingTextPath, FloatingText);
        PackagedResources.Register(CurtainsPath, () => new SellGymCurtainsAnimation());
    }

    /// <summary>
    /// Boxed also turns off fitting to the text, so the label keeps its 400 by 70 box whatever it
    /// says.
    /// </summary>
    private static Label FloatingText() => Kit.Caption().Font(Theme.HeadingFont).Colored(Theme.Gold).Boxed(400, 70).Pivoted(Anchor.Bottom);
}
