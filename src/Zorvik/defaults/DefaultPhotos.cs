/*
 * Builds the photos of the album, the photo slots sold for gems and the settings of the
 * cross-promotion. Series turns a list of puzzle counts into photos, and Promo fills in one
 * promoted game. The two tables meet in the photo ids: a promo's photoId, 49 to 52, must name a
 * photo that Photos creates.
 */
using static Zorvik.Defaults.Prices;
using static Zorvik.Defaults.Rewards;
using static Zorvik.Enums.GymEquipmentType;

namespace Zorvik.Defaults;

/// <summary>The built-in album photos, and the promoted games that win four of them.</summary>
internal static class DefaultPhotos
{
    /// <summary>
    /// The length of puzzles decides how many ids a series takes. Eight counts from firstId 1 fill
    /// ids 1 to 8, so a ninth would collide with the series that starts at 9. innerId begins again
    /// at 1 in each series, and a count of 0 still creates a photo.
    /// </summary>
    public static PhotosConfig Photos() => new()
    {
        photos =
        [
            .. Series(firstId: 1, Equipment1, "girl_olivia_photo_", puzzles: [4, 6, 8, 10, 12, 0, 0, 0]),
            .. Series(firstId: 9, Equipment2, "girl_lucy_photo_", puzzles: [4, 6, 8, 10, 12, 0, 0, 0]),
            .. Series(firstId: 17, Equipment3, "girl_sandra_photo_", puzzles: [4, 6, 8, 10, 12, 0, 0, 0]),
            .. Series(firstId: 49, None, "girl_tamsk_photo_", puzzles: [0]),
            .. Series(firstId: 50, None, "girl_wq_photo_", puzzles: [0]),
            .. Series(firstId: 51, None, "girl_orvane_photo_", puzzles: [0]),
            .. Series(firstId: 52, None, "girl_drimwell_photo_", puzzles: [0]),
            .. Series(firstId: 151, EquipmentAdmin, "girl_alice_photo_", puzzles: [0, 0, 0, 0, 0, 0, 0, 0]),
            .. Series(firstId: 109, Equipment19, "girl_alex_photo_", puzzles: [0]),
        ],
        slots =
        [
            new PhotoSlotConfig { id = 1, reward = Reward(RewardType.PhotoSlots, 5), price = ForGems(5) },
            new PhotoSlotConfig { id = 2, reward = Reward(RewardType.PhotoSlots, 10), price = ForGems(10) },
            new PhotoSlotConfig { id = 3, reward = Reward(RewardType.PhotoSlots, 15), price = ForGems(15) },
            new PhotoSlotConfig { id = 4, reward = Reward(RewardType.PhotoSlots, 20), price = ForGems(20) },
        ],
    };

    /// <summary>
    /// The carousel holds ids of promos, not of photos, so a new promo has to be entered in both
    /// lists.
    /// </summary>
    public static CrossPromoGameConfig CrossPromoGame() => new()
    {
        delaySec = 3600,
        durationSec = 3600,
        isPromoGamesActive = false,
        carousel = [1, 2, 3, 4],
        promos =
        [
            Promo(1, PromoGameType.Tamsk, photoId: 49),
            Promo(2, PromoGameType.Wq, photoId: 50),
            Promo(3, PromoGameType.Orvane, photoId: 51),
            Promo(4, PromoGameType.Drimwell, photoId: 52),
        ],
    };

    /// <summary>Photos with consecutive ids, one for each count of puzzle pieces.</summary>
    private static IEnumerable<PhotoData> Series(int firstId, GymEquipmentType type, string prefix, int[] puzzles) =>
        puzzles.Select((pieces, i) => new PhotoData
        {
            id = firstId + i,
            type = type,
            prefix = prefix,
            innerId = i + 1,
            puzzlesNeeded = pieces,
        });

    /// <summary>
    /// The link takes the text from GetEnumMemberValue, while the resource paths take the name of
    /// the enum member: Tamsk gives PromoGames/TamskGame and PromoGames/TamskGameIcon. Renaming a
    /// member therefore changes the paths.
    /// </summary>
    private static CrossPromoGameData Promo(int id, PromoGameType game, int photoId)
    {
        var link = $"https://example.org/games/{game.GetEnumMemberValue()}?from=zorvik";
        return new()
        {
            id = id,
            promoGameType = game,
            gameResourceId = $"PromoGames/{game}Game",
            iconResourceId = $"PromoGames/{game}GameIcon",
            photoId = photoId,
            androidLink = link,
            iOSLink = link,
        };
    }
}
