namespace Zorvik.Ads;

// The limit of each kind of advert that has one.
public sealed partial class AdsManager
{
    /// <summary>Five adverts, and five more a day after the last of them.</summary>
    public sealed class FreeGemsAdsData : CooldownAdsData
    {
        public const int limit = 5;

        public FreeGemsAdsData()
            : base(AdsType.FreeGems, (int)TimeSpan.MinutesPerDay) => ResetIfCooldownPassed();

        public int currentCount => Progress.currentCount;

        public override bool CanShow() => currentCount < limit;

        public override void Increment()
        {
            Progress.currentCount++;
            StartCooldown();
        }
    }

    /// <summary>A few time bonuses in each clicker game.</summary>
    public sealed class ActiveClickerAdsData() : AdsData(AdsType.ActiveClicker)
    {
        public readonly int limit = Game.ConfigsManager.activeClickerConfig.adsTimeLimit;

        public int currentCount => Progress.currentCount;

        public override bool CanShow() => currentCount < limit;

        public override void Increment()
        {
            Progress.currentCount++;
            Store();
        }
    }

    /// <summary>The free bag's cooldown.</summary>
    public sealed class FreeBagAdsData : CooldownAdsData
    {
        public FreeBagAdsData()
            : base(AdsType.FreeBag, Game.ConfigsManager.bagsConfig.bagForAdsCooldownMin) => ResetIfCooldownPassed();
    }

    /// <summary>The cooldown of one character's championship tickets.</summary>
    public sealed class ChampionshipAdsData : CooldownAdsData
    {
        public readonly GymEquipmentType equipmentType;

        public ChampionshipAdsData(GymEquipmentType equipmentType)
            : base(AdsType.Championship, Game.ConfigsManager.activeClickerConfig.championshipAdsCooldownMin, KeyOf(equipmentType))
        {
            this.equipmentType = equipmentType;
            ResetIfCooldownPassed();
        }

        public static string KeyOf(GymEquipmentType type) =>
            type == GymEquipmentType.Equipment1 ? nameof(AdsType.Championship) : $"{AdsType.Championship}_{type:D}";
    }

    /// <summary>The free shop item returns after its cooldown and a number of ordinary purchases.</summary>
    public sealed class FreeShopItemAdsData()
        : CooldownAdsData(AdsType.FreeShopItem, Game.ConfigsManager.dropsShopConfig.freeItemAdsCooldownMin)
    {
        private readonly int resetCounter = Game.ConfigsManager.dropsShopConfig.freeItemAdsResetAfterBuyCount;

        public override bool CanShow() => base.CanShow() && Progress.buyCounter <= 0;

        public override void Increment() { }

        public void AdsShown() => StartCooldown();

        public void MakePurchase()
        {
            Progress.buyCounter--;
            Store();
        }

        public void StartPurchaseCounter()
        {
            if (Progress.buyCounter > 0)
                return;

            Progress.buyCounter = resetCounter;
            Store();
        }
    }

    /// <summary>The pause between interstitials, which a reset starts afresh.</summary>
    public sealed class InterstitialAdsData : CooldownAdsData
    {
        public InterstitialAdsData()
            : base(AdsType.Interstitial, Game.ConfigsManager.commonConfig.interstitialCooldownMin) => ResetIfCooldownPassed();

        public override void Reset() => Increment();
    }
}
