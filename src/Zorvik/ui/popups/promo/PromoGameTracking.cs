namespace Zorvik.UI.Popups;

/// <summary>The analytics of the promoted games. Opening one and winning it share an action and differ by a number.</summary>
public static class PromoGameTracking
{
    public static void TrackOpened(CrossPromoGameData promo) => Track(promo, action: 0);

    public static void TrackCompleted(CrossPromoGameData promo) => Track(promo, action: 1);

    private static void Track(CrossPromoGameData promo, int action) => Game.Stats.Track(
        Stats.promo_game, new PromoGameTrackEvent { game = promo.promoGameType.GetEnumMemberValue(), action = action });
}
