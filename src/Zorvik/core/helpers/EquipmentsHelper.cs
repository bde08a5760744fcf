using static Zorvik.Enums.GymEquipmentType;

namespace Zorvik.Helpers;

/// <summary>The fixed catalogue of gyms, pieces of equipment and the characters who work them.</summary>
public sealed class EquipmentsHelper
{
    private static readonly EquipmentsHelper Instance = new();

    private static readonly Dictionary<GymEquipmentType, string> StringIds = new()
    {
        [Equipment1] = "olivia",
        [Equipment2] = "lucy",
        [Equipment3] = "sandra",
        [Equipment4] = "vic",
        [Equipment5] = "ruth",
        [Equipment6] = "jessica",
        [Equipment7] = "lola_lillian",
        [Equipment8] = "genevieve",
        [Equipment9] = "stella",
        [Equipment10] = "ruby",
        [Equipment11] = "leslie",
        [Equipment12] = "xing",
        [Equipment19] = "alex",
        [Equipment20] = "kira",
        [Equipment21] = "melissa",
        [Equipment22] = "ginger",
        [Equipment23] = "tina",
        [Equipment24] = "rebecca",
        [EquipmentAdmin] = "alice",
    };

    public readonly IReadOnlyList<GymType> commonGyms = [GymType.Gym1, GymType.Gym2];
    public readonly IReadOnlyList<GymType> eventGyms = [GymType.Gym4];

    private EquipmentsHelper()
    {
    }

    /// <summary>The pieces of every gym.</summary>
    public IReadOnlyList<GymEquipmentType> GymEquipmentsTypes { get; } = EnumsHelper.GetArray(EquipmentAdmin, None);

    public IReadOnlyList<GymEquipmentType> GymEquipmentsTypesForCommonGyms { get; } =
        EnumsHelper.GetArray(Equipment19, Equipment20, Equipment21, Equipment22, Equipment23, Equipment24, EquipmentAdmin, None);

    /// <summary>The pieces of every gym, and the receptionist.</summary>
    public IReadOnlyList<GymEquipmentType> AllGirlsTypes { get; } = EnumsHelper.GetArray(None);

    public static EquipmentsHelper GetInstance() => Instance;

    public bool IsCommonGym(GymType type) => commonGyms.Contains(type);

    public bool IsEquipmentInCommonGym(GymEquipmentType type) => GymEquipmentsTypesForCommonGyms.Contains(type);

    public string GirlName(GymEquipmentType type) => Game.Locales.Get($"girl_name_{(int)type}");

    public string GirlIndex(int index) => Game.Locales.Get("girl_index", index);

    public string GirlNameColored(GymEquipmentType type, string colorHash) => $"<color={colorHash}>{GirlName(type)}</color>";

    /// <summary>The character's id in resource and text keys; empty for a value that stands for nobody.</summary>
    public string GetEquipmentStringId(GymEquipmentType type) => StringIds.GetValueOrDefault(type, "");

    /// <summary>The id with each of its words capitalised, such as "Lola_Lillian".</summary>
    public string GetEquipmentStringIdFirstCapital(GymEquipmentType type)
    {
        var words = GetEquipmentStringId(type).Split('_', StringSplitOptions.RemoveEmptyEntries);
        return string.Join('_', words.Select(word => char.ToUpperInvariant(word[0]) + word[1..]));
    }

    /// <summary>The resource path of the picture of the apparatus alone.</summary>
    public string GetEquipmentImage(GymEquipmentType type) => $"Icons/EquipmentUpgradeImage{type:D}";

    public string GetGirlAnimationName(GymEquipmentType type) => type switch
    {
        Equipment4 => "GirlsAnimations/Victoria",
        _ when StringIds.ContainsKey(type) => $"GirlsAnimations/{GetEquipmentStringIdFirstCapital(type)}",
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };
}
