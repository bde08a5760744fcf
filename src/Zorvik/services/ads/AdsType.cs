namespace Zorvik.Ads;

/// <summary>What an advert is watched for. The member names are also keys of the stored settings.</summary>
public enum AdsType
{
    None = 0,
    Instructor = 1,
    DoubleIncome = 2,
    CocktailOffer = 3,
    FreeGems = 4,
    ActiveClicker = 5,
    Championship = 6,
    EnergyDrink = 7,
    GirlLevelUp = 8,
    FreeBag = 9,
    SellGym = 10,
    FreeShopItem = 11,
    RewindTime = 12,
    Interstitial = 13,
    Wheel = 14,
}
