using static Zorvik.Enums.GymEquipmentType;

namespace Zorvik.UI.Popups;

/// <summary>The athlete of a clicker game on her mat, in a corner of the current gym.</summary>
public sealed class ClickerStage : Component
{
    private const int Track = 10;
    private const float DefaultAnimationScale = 1.5f;

    /// <summary>How much larger than on the map an athlete is drawn, before her own scale.</summary>
    private const float CloseUp = 1.45f;

    /// <summary>Screen units in one unit of a mask's width.</summary>
    private const float MaskUnit = 3.4f;

    /// <summary>How far from the middle of the mat an athlete may stand with her whole apparatus still on it.</summary>
    private static readonly Vector2 MatRoom = new(40, 24);

    private static readonly Dictionary<GymEquipmentType, float> Scales = new()
    {
        [Equipment1] = 1.5f,
        [Equipment2] = 1.6f,
        [Equipment3] = 1.8f,
        [Equipment4] = 1.2f,
        [Equipment5] = 1.7f,
        [Equipment6] = 1.8f,
        [Equipment12] = 1.2f,
    };

    private static readonly Dictionary<GymEquipmentType, Vector2> Offsets = new()
    {
        [Equipment1] = new(-38, 0),
        [Equipment2] = new(8, 15),
        [Equipment3] = new(23, -10),
        [Equipment4] = new(27, -14),
        [Equipment5] = new(50, -52),
        [Equipment6] = new(0, 33),
        [Equipment12] = new(-21, 35),
        [Equipment19] = new(200, -90),
        [Equipment20] = new(-50, -50),
        [Equipment21] = new(-50, 0),
        [Equipment24] = new(0, 400),
    };

    private static readonly Dictionary<GymEquipmentType, float> MaskWidths = new()
    {
        [Equipment8] = 260,
        [Equipment19] = 1048,
        [Equipment20] = 1048,
    };

    private readonly Image backImage = new();
    private readonly Image mat = Kit.Picture().Sized(1000, 260);
    private readonly SceneObject equipmentMask = Kit.Box(Screen.Width, Screen.Height).Having(new Clip());
    private SkeletonGraphic girlAnimationGraphic = null!;
    private GymEquipmentType type;

    public bool IsGirlShown { get => equipmentMask.Active; set => equipmentMask.Active = value; }

    /// <summary>How fast she moves; 1 is her pace on the map.</summary>
    public float Pace { get => Animation.TimeScale; set => Animation.TimeScale = value; }

    /// <summary>A screen that is taller than usual has room for a larger athlete.</summary>
    public float ScaleGirl =>
        Math.Max(ScreenExtension.CurrentAspect / ScreenExtension.DefaultAspect, 1) * Scales.GetValueOrDefault(type, DefaultAnimationScale);

    private AnimationState Animation => girlAnimationGraphic.AnimationState;

    /// <summary>The receptionist has no exercise; she cheers instead.</summary>
    private string ActionAnimationId => type == EquipmentAdmin ? "idle3" : GirlAnimation.AnimationAction;

    public void Init(GymEquipmentType girlType, GymType gym)
    {
        type = girlType;
        backImage.SetPicture($"Gyms/ClickerBackGym{gym:D}");
        mat.SetPicture($"Gyms/ClickerMatGym{gym:D}");
        if (MaskWidths.TryGetValue(type, out var width))
            equipmentMask.Width = width * MaskUnit;

        var girl = ResourceEngine.Load<Template>(Game.Equipments.GetGirlAnimationName(type))!.Instantiate<GirlAnimation>(equipmentMask);
        girl.isAutomated = true;
        girl.Scaled(ScaleGirl * CloseUp).At(mat.Object.Position + Vector2.Clamp(Offsets.GetValueOrDefault(type), -MatRoom, MatRoom));
        girlAnimationGraphic = girl.girlAnimationGraphic;
        Rest();
    }

    public void Exercise() => Animation.SetAnimation(Track, ActionAnimationId, loop: true);

    public void Rest()
    {
        Animation.SetAnimation(Track, GirlAnimation.AnimationIdle, loop: true);
        Pace = 1;
    }

    protected override void Build() => this.Stretch().With(backImage.Stretch().Having(new ScreenCover()), mat.At(0, -220), equipmentMask);
}
