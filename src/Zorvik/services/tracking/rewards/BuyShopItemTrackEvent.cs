/*
 * Reports both sides of a shop purchase: the inherited SetRewardsData fills in the gain and
 * SetPrice the cost. They write different fields, so either may be called first.
 */
namespace Zorvik.Tracking;

/// <summary>A shop row was bought.</summary>
public sealed class BuyShopItemTrackEvent : RewardsTrackEvent
{
    public int s_hard;
    public float s_soft0;
    public int s_soft1;
    public float s_premium_soft0;
    public int s_premium_soft1;
    public float s_event_drops0;
    public int s_event_drops1;
    public float s_tickets0;
    public int s_tickets1;
    public bool is_advertise;
    public bool is_background;
    public bool is_circus;

    /// <summary>Fills in what was spent; real money is not reported here.</summary>
    public void SetPrice(Price price)
    {
        // Writes only the fields of the price's own type and resets none, so each purchase needs a
        // new object. A type without a case leaves the fields as they were.
        switch (price.type)
        {
            case PriceType.Drops:
                (s_soft0, s_soft1) = price.value.Decompose();
                break;
            case PriceType.Coins:
                (s_premium_soft0, s_premium_soft1) = price.value.Decompose();
                break;
            case PriceType.EventDrops:
                (s_event_drops0, s_event_drops1) = price.value.Decompose();
                break;
            case PriceType.EventCoins:
                (s_tickets0, s_tickets1) = price.value.Decompose();
                break;
            case PriceType.Gems:
                // Gems travel as one whole number without an exponent, so the price must fit an
                // int.
                s_hard = (int)price.value;
                break;
            case PriceType.Ads:
                is_advertise = true;
                break;
        }
    }
}
