/*
 * Assembles one gym's map from its type: the background, six stations on their painted mats, the
 * staff and the protein hand, and the areas for the energy drink's drops. The field initialisers
 * create the stations and optional parts, and Build then adds them from back to front, as later
 * children lie over earlier ones. Elements that can be hidden go through AddHideable, which also
 * records them in one list.
 */
using static Zorvik.Enums.GymEquipmentType;

namespace Zorvik.UI.Map;

public sealed partial class UiMapView
{
    /// <summary>The centres of the mats that the backgrounds paint, in the order in which their stations are bought.</summary>
    private static readonly Vector2[] Mats =
        [new(-205, 140), new(205, 140), new(-205, -225), new(205, -225), new(-205, -590), new(205, -590)];

    /// <summary>Its children mark where the energy drink's drops may appear.</summary>
    public readonly SceneObject energyDrinkDrops = new SceneObject("Energy drink drops").With(
        new SceneObject("Left").Sized(300, 1100).At(-300, -50),
        new SceneObject("Middle").Sized(300, 1100).At(0, -50),
        new SceneObject("Right").Sized(300, 1100).At(300, -50));

    internal readonly ProteinHandView? proteinHandView = Common.disableHandOffer ? null : new ProteinHandView();

    /// <summary>
    /// Zip pairs by position and stops at the shorter list, so a type without a mat would get no
    /// station. In Gym2, Equipment9 is third: it stands at (-205, -225) with its photo at -186,
    /// while Equipment7 in the back row has -124.
    /// </summary>
    private readonly List<UiGymEquipmentView> gymEquipmentViews =
        [.. PiecesOf(gymType).Zip(Mats, (type, mat) => new UiGymEquipmentView(type, PhotoSide(mat)).At(mat))];

    private readonly List<IHideable> elementsToHide = [];
    private readonly MapBg? bg = gymType == GymType.Gym4 ? null : new MapBg();

    /// <summary>
    /// Parts that a gym lacks are passed as null, which With accepts.
    /// </summary>
    protected override void Build()
    {
        this.Stretch().With(
            new Image(Game.Resources.GetSprite($"Gyms/{gymType}Background")) { HitTestable = false },
            gymType == GymType.Gym2 ? new CyanGymMirror() : null,
            bg);
        this.With(gymEquipmentViews);
        if (Game.Equipments.IsCommonGym(gymType))
            AddHideable(new AdminAnimation());
        AddHideable(new InstructorOnSceneView(gymType));
        if (proteinHandView is not null)
            AddHideable(proteinHandView);
        this.With(energyDrinkDrops);
    }

    /// <summary>
    /// Adds the element to the tree and to the list in one step, so that neither can be forgotten.
    /// </summary>
    private void AddHideable<T>(T element)
        where T : Component, IHideable => elementsToHide.Add(Object.AddChild(element));

    // Away from the aisle; in the back row, the columns of buttons leave less room.
    private static float PhotoSide(Vector2 mat) => Math.Sign(mat.X) * (mat.Y > 0 ? 124 : 186);

    /// <summary>
    /// The order must follow Mats, since position alone ties a piece to its mat. Another gym type
    /// throws as soon as the view is constructed.
    /// </summary>
    private static GymEquipmentType[] PiecesOf(GymType gym) => gym switch
    {
        GymType.Gym1 => [Equipment1, Equipment2, Equipment3, Equipment4, Equipment5, Equipment6],
        GymType.Gym2 => [Equipment7, Equipment8, Equipment9, Equipment10, Equipment11, Equipment12],
        GymType.Gym4 => [Equipment19, Equipment20, Equipment21, Equipment22, Equipment23, Equipment24],
        _ => throw new ArgumentOutOfRangeException(nameof(gym), gym, null),
    };
}
