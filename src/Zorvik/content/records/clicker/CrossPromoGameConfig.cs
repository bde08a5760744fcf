namespace Zorvik.Data;

/// <summary>The rotation of promoted games.</summary>
public sealed class CrossPromoGameConfig
{
    /// <summary>Pause between one promoted game and the next.</summary>
    public int delaySec;
    public int durationSec;

    /// <summary>Promo ids in rotation order.</summary>
    public int[] carousel = [];
    public CrossPromoGameData[] promos = [];
    public bool isPromoGamesActive;

    public CrossPromoGameData? GetPromoGameData(int id) => Array.Find(promos, promo => promo.id == id);

    public CrossPromoGameData? GetPromoGameDataByPhotoId(int photoId) => Array.Find(promos, promo => promo.photoId == photoId);
}
