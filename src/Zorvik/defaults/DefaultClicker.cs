/*
 * Builds the clicker's default rules and, for each piece of equipment, a ladder of levels.
 * ActiveClicker lists the equipment; Ladder joins puzzle levels from Puzzles with three
 * championships, and LateLadder is a Ladder with fixed points and opening levels. The arrays are
 * matched by position, so their lengths and order decide which photo, score and opening level
 * belong together.
 */
using static Zorvik.Defaults.Prices;
using static Zorvik.Enums.GymEquipmentType;

namespace Zorvik.Defaults;

/// <summary>The built-in rules and ladders of the clicker mini-game.</summary>
internal static class DefaultClicker
{
    /// <summary>Characters without photos of their own play for the third character's.</summary>
    private static readonly int[] SharedPhotos = [17, 18, 19, 20, 21, 22, 23, 24];

    /// <summary>
    /// Eight photos against five point values give each ladder five puzzles and three championships
    /// with no photo used twice: Equipment1 has 1 to 5 for puzzles and 6 to 8 for championships.
    /// Equipment19 replaces only the first shared photo, giving 109, 18, 19 and so on to 24.
    /// EquipmentAdmin bypasses Ladder, so its eight photos all become puzzles and it is given no
    /// championships.
    /// </summary>
    public static ActiveClickerConfig ActiveClicker() => new()
    {
        dynamicPoints = false,
        maxPointsFactor = 10,
        speedDamping = 1,
        defaultTime = 10,
        adsBonusTime = 3,
        adsTimeLimit = 5,
        timeBonusData = new() { time = 5, price = ForGems(150) },
        pointsByTap = 1,
        championshipAdsCooldownMin = 1440,
        onePuzzleGemsPrice = 10,
        goldButton = new() { enabled = true, sale = 20, timeBonusData = new() { time = 15, price = ForGems(360) } },
        equipmentsDatas =
        [
            Ladder(Equipment1, [1, 2, 3, 4, 5, 6, 7, 8], points: [50, 333, 507, 681, 855], opensAt: [1, 175, 226, 273, 290]),
            Ladder(Equipment2, [9, 10, 11, 12, 13, 14, 15, 16], points: [100, 362, 536, 710, 884], opensAt: [1, 93, 121, 129, 147]),
            Ladder(Equipment3, SharedPhotos, points: [150, 391, 565, 739, 913], opensAt: [1, 62, 78, 87, 99]),
            Ladder(Equipment4, SharedPhotos, points: [200, 420, 594, 768, 942], opensAt: [1, 41, 51, 61, 67]),
            Ladder(Equipment5, SharedPhotos, points: [250, 449, 623, 797, 971], opensAt: [1, 30, 39, 46, 51]),
            LateLadder(Equipment6, SharedPhotos),
            LateLadder(Equipment7, SharedPhotos),
            LateLadder(Equipment8, SharedPhotos),
            LateLadder(Equipment9, SharedPhotos),
            LateLadder(Equipment10, SharedPhotos),
            LateLadder(Equipment11, SharedPhotos),
            LateLadder(Equipment12, SharedPhotos),
            LateLadder(Equipment19, [109, .. SharedPhotos[1..]]),
            LateLadder(Equipment20, SharedPhotos),
            LateLadder(Equipment21, SharedPhotos),
            LateLadder(Equipment22, SharedPhotos),
            LateLadder(Equipment23, SharedPhotos),
            LateLadder(Equipment24, SharedPhotos),
            new()
            {
                gymEquipmentType = EquipmentAdmin,
                levels = Puzzles(
                    photos: [151, 152, 153, 154, 155, 156, 157, 158],
                    points: [250, 359, 444, 528, 612, 697, 781, 865],
                    opensAt: [5, 10, 15, 20, 25, 30, 35, 40]),
            },
        ],
    };

    /// <summary>
    /// One set of values serves all equipment listed this way; the points rise by 174 a level, from
    /// 304 to 1000, and stay below the 1400 of the first championship.
    /// </summary>
    private static ActiveClickerEquipmentData LateLadder(GymEquipmentType type, int[] photos) =>
        Ladder(type, photos, points: [304, 478, 652, 826, 1000], opensAt: [1, 23, 29, 35, 39]);

    /// <summary>The puzzle levels win the first photos, the championships the last three.</summary>
    private static ActiveClickerEquipmentData Ladder(GymEquipmentType type, int[] photos, int[] points, int[] opensAt) => new()
    {
        gymEquipmentType = type,
        levels = Puzzles(photos, points, opensAt),
        championships =
        [
            Championship(1, photos[^3], points: 1400, adverts: 10, gems: 1600),
            Championship(2, photos[^2], points: 1500, adverts: 30, gems: 10_000),
            Championship(3, photos[^1], points: 1600, adverts: 90, gems: 31_000),
        ],
    };

    /// <summary>
    /// The length of points sets the number of levels. The other two arrays must be at least as
    /// long, or the indexing throws; surplus photos are ignored here, which leaves them to the
    /// championships. For Equipment1, index 1 gives level 2 with photo 2, 333 points and opening
    /// level 175.
    /// </summary>
    private static List<ActiveClickerLevel> Puzzles(int[] photos, int[] points, int[] opensAt) =>
    [
        .. points.Select((needed, i) => new ActiveClickerLevel
        {
            level = i + 1,
            mode = ActiveClickerMode.Puzzles,
            photoId = photos[i],
            neededPoints = needed,
            openingLevel = opensAt[i],
        }),
    ];

    /// <summary>
    /// Numbering starts again at 1, so a level number identifies a level only together with its
    /// mode. Advert views and a gem price are set here in place of the opening level that puzzles
    /// have.
    /// </summary>
    private static ActiveClickerLevel Championship(int level, int photoId, int points, int adverts, int gems) => new()
    {
        level = level,
        mode = ActiveClickerMode.Championship,
        photoId = photoId,
        neededPoints = points,
        neededAdViews = adverts,
        price = ForGems(gems),
    };
}
