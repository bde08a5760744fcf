/*
 * Members are serialized by their attribute names, while their numbers build the text key of a
 * character's name and the path of a picture, so changing either breaks lookups by it.
 * EquipmentsHelper makes its lists by excluding members from all values: a new one joins each of
 * them unless excluded there, and needs a string id.
 */
using System.Text.Json.Serialization;

namespace Zorvik.Enums;

/// <summary>The pieces of equipment, each worked by one character: 1 to 12 in the common gyms, 19 to 24 in the circus.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<GymEquipmentType>))]
public enum GymEquipmentType
{
    [JsonStringEnumMemberName("equipment_1")] Equipment1 = 1,
    [JsonStringEnumMemberName("equipment_2")] Equipment2 = 2,
    [JsonStringEnumMemberName("equipment_3")] Equipment3 = 3,
    /// <summary>
    /// Its animation path is a case of its own in EquipmentsHelper, not built from the string id.
    /// </summary>
    [JsonStringEnumMemberName("equipment_4")] Equipment4 = 4,
    [JsonStringEnumMemberName("equipment_5")] Equipment5 = 5,
    [JsonStringEnumMemberName("equipment_6")] Equipment6 = 6,
    [JsonStringEnumMemberName("equipment_7")] Equipment7 = 7,
    [JsonStringEnumMemberName("equipment_8")] Equipment8 = 8,
    [JsonStringEnumMemberName("equipment_9")] Equipment9 = 9,
    [JsonStringEnumMemberName("equipment_10")] Equipment10 = 10,
    [JsonStringEnumMemberName("equipment_11")] Equipment11 = 11,
    [JsonStringEnumMemberName("equipment_12")] Equipment12 = 12,
    [JsonStringEnumMemberName("equipment_19")] Equipment19 = 19,
    [JsonStringEnumMemberName("equipment_20")] Equipment20 = 20,
    [JsonStringEnumMemberName("equipment_21")] Equipment21 = 21,
    [JsonStringEnumMemberName("equipment_22")] Equipment22 = 22,
    [JsonStringEnumMemberName("equipment_23")] Equipment23 = 23,
    [JsonStringEnumMemberName("equipment_24")] Equipment24 = 24,

    /// <summary>The receptionist, who takes part in the clicker only.</summary>
    [JsonStringEnumMemberName("equipment_admin")] EquipmentAdmin = 666,
    /// <summary>
    /// Excluded from the lists of EquipmentsHelper; its string id is empty, and asking for its
    /// animation throws.
    /// </summary>
    [JsonStringEnumMemberName("none")] None = 999,
}
