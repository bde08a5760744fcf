/*
 * Builds the default gyms, the numbers of each piece of equipment and the table of equipment
 * levels. Gyms lists the pieces that belong to a gym, and Equipments names the gym again on each
 * piece, so the two tables must agree whenever a piece is added or moved. Each call builds new
 * objects, through the helpers Gym and Piece where they fit.
 */
using static Zorvik.Enums.GymEquipmentType;
using static Zorvik.Enums.GymType;

namespace Zorvik.Defaults;

/// <summary>The built-in gyms and the economy of their equipment.</summary>
internal static class DefaultGyms
{
    /// <summary>
    /// Gym3 is written out by hand because the helper Gym marks its gym as active. It lists no
    /// pieces, and Equipments has none for it either. Gym2 sets detailsToEnable to 4, while Gym1
    /// and Gym4 take the helper's 0.
    /// </summary>
    public static GymsConfig Gyms() => new()
    {
        gyms =
        [
            Gym(Gym1, [Equipment1, Equipment2, Equipment3, Equipment4, Equipment5, Equipment6]),
            Gym(Gym2, [Equipment7, Equipment8, Equipment9, Equipment10, Equipment11, Equipment12], detailsToEnable: 4),
            new() { gymType = Gym3, isActive = false },
            Gym(Gym4, [Equipment19, Equipment20, Equipment21, Equipment22, Equipment23, Equipment24]),
        ],
    };

    /// <summary>
    /// Gym1 and Gym2 both use slots 1 to 6, so an index identifies a piece only together with its
    /// gym; Gym4 uses 7 to 12. Gym4 repeats the other numbers of Gym1. Gym2 doubles the income and
    /// multiplies the cost by 1000: in slot 2, income 15 and cost 60 become 30 and 60,000.
    /// </summary>
    public static GymEquipmentConfig[] Equipments() =>
    [
        Piece(Equipment1, Gym1, index: 1, m: 2.6f, n: 10.48f, seconds: 1, cost: 0, income: 1),
        Piece(Equipment2, Gym1, index: 2, m: 50, n: 5.485f, seconds: 6, cost: 60, income: 15),
        Piece(Equipment3, Gym1, index: 3, m: 554.7f, n: 3.834f, seconds: 18, cost: 720, income: 360),
        Piece(Equipment4, Gym1, index: 4, m: 30_000, n: 2.972f, seconds: 55, cost: 42e3m, income: 42_000),
        Piece(Equipment5, Gym1, index: 5, m: 1_400_100, n: 2.46667f, seconds: 180, cost: 21e6m, income: 420_000),
        Piece(Equipment6, Gym1, index: 6, m: 4.6e9f, n: 1.56f, seconds: 964, cost: 888e18m, income: 600_000_000),

        Piece(Equipment7, Gym2, index: 1, m: 2.6f, n: 10.48f, seconds: 1, cost: 0, income: 2),
        Piece(Equipment8, Gym2, index: 2, m: 50, n: 5.485f, seconds: 6, cost: 60e3m, income: 30),
        Piece(Equipment9, Gym2, index: 3, m: 554.7f, n: 3.834f, seconds: 18, cost: 720e3m, income: 720),
        Piece(Equipment10, Gym2, index: 4, m: 30_000, n: 2.972f, seconds: 55, cost: 42e6m, income: 84_000),
        Piece(Equipment11, Gym2, index: 5, m: 1_400_100, n: 2.46667f, seconds: 180, cost: 21e9m, income: 840_000),
        Piece(Equipment12, Gym2, index: 6, m: 4.6e9f, n: 1.56f, seconds: 964, cost: 888e21m, income: 1_200_000_000),

        Piece(Equipment19, Gym4, index: 7, m: 2.6f, n: 10.48f, seconds: 1, cost: 0, income: 1),
        Piece(Equipment20, Gym4, index: 8, m: 50, n: 5.485f, seconds: 6, cost: 60, income: 15),
        Piece(Equipment21, Gym4, index: 9, m: 554.7f, n: 3.834f, seconds: 18, cost: 720, income: 360),
        Piece(Equipment22, Gym4, index: 10, m: 30_000, n: 2.972f, seconds: 55, cost: 42e3m, income: 42_000),
        Piece(Equipment23, Gym4, index: 11, m: 1_400_100, n: 2.46667f, seconds: 180, cost: 21e6m, income: 420_000),
        Piece(Equipment24, Gym4, index: 12, m: 4.6e9f, n: 1.56f, seconds: 964, cost: 888e18m, income: 600_000_000),
    ];

    /// <summary>
    /// The rows carry no level number, so their order is what tells them apart. Efficiency climbs
    /// from 0 to 12,000, and the last row has a maxDetails of 0.
    /// </summary>
    public static UpgradeEquipmentLevelConfig[] EquipmentLevels() =>
    [
        new() { maxDetails = 8, efficiency = 0 },
        new() { maxDetails = 8, efficiency = 1 },
        new() { maxDetails = 18, efficiency = 100 },
        new() { maxDetails = 18, efficiency = 500 },
        new() { maxDetails = 32, efficiency = 2500 },
        new() { maxDetails = 0, efficiency = 12_000 },
    ];

    private static GymData Gym(GymType type, List<GymEquipmentType> equipments, int detailsToEnable = 0) =>
        new() { gymType = type, isActive = true, equipments = equipments, detailsToEnableEquipment = detailsToEnable };

    // The cost is a decimal because the largest ones have no exact double.
    private static GymEquipmentConfig Piece(
        GymEquipmentType type, GymType gym, int index, float m, float n, int seconds, decimal cost, int income) => new()
        {
            type = type,
            gymType = gym,
            index = index,
            expData = new() { M = m, N = n },
            cooldown = Epoch.SecondsToTicks(seconds),
            cost = new BigInteger(cost),
            baseIncome = income,
        };
}
