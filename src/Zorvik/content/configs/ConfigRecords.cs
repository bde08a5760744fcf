using Zorvik.Defaults;

namespace Zorvik.Data;

/// <summary>The whole balance of the game: one record for each section, each starting as its built-in default.</summary>
public class ConfigRecords
{
    public GymCircusConfig gymCircusConfig = DefaultPrizes.GymCircus();
    public GymsConfig gymsConfig = DefaultGyms.Gyms();
    public WheelConfig wheelConfig = DefaultPrizes.Wheel();
    public CrossPromoGameConfig crossPromoGameConfig = DefaultPhotos.CrossPromoGame();
    public EnergyDrinkConfig energyDrinkConfig = DefaultBoosts.EnergyDrink();
    public CommonConfig commonConfig = DefaultCommon.Common();
    public EnterIncreasingDropsConfig increasingDropsConfig = DefaultBoosts.IncreasingDrops();
    public PhotosConfig photosConfig = DefaultPhotos.Photos();
    public ActiveClickerConfig activeClickerConfig = DefaultClicker.ActiveClicker();
    public UpgradeEquipmentLevelConfig[] upgradeEquipmentLevels = DefaultGyms.EquipmentLevels();
    public BagsConfig bagsConfig = DefaultShops.BagsShop();
    public CocktailOfferConfig cocktailOfferConfig = DefaultBoosts.CocktailOffer();
    public SaleCarouselConfig[] saleCarouselConfigs = DefaultSales.SalesCarousel();
    public SaleConfig[] saleConfigs = DefaultSales.Sales();
    public QuestsConfig questsConfig = DefaultQuests.Quests();
    public DailyBonusConfig dailyBonusConfig = DefaultPrizes.DailyBonuses();
    public GymEquipmentConfig[] gymEquipmentConfigs = DefaultGyms.Equipments();
    public DecorsConfig decorConfig = DefaultShops.Decors();
    public DropsShopConfig dropsShopConfig = DefaultShops.DropsShop();
    public GemsShopConfig gemsShopConfig = DefaultShops.GemsShop();
    public CoinsShopConfig coinsShopConfig = DefaultShops.CoinsShop();
    public InappConfig[] inappConfigs = DefaultSales.Inapp();
    public InstructorConfig instructorConfig = DefaultBoosts.Instructors();
    public DopingConfig dopingConfig = DefaultBoosts.Doping();

    public GymEquipmentConfig? GetEquipmentConfigByType(GymEquipmentType type) => Array.Find(gymEquipmentConfigs, row => row.type == type);

    /// <summary>The pieces that stand in the same slot of different gyms.</summary>
    public GymEquipmentConfig[] GetEquipmentConfigsByIndex(int index) => Array.FindAll(gymEquipmentConfigs, row => row.index == index);

    public QuestConfig? GetQuestConfigById(int id) => Array.Find(questsConfig.questConfigs, quest => quest.id == id);

    /// <summary>The income bonus of a details level in percent. A level beyond a ladder that has since shrunk counts as its top.</summary>
    public float GetEquipmentCurrentLevelEfficiency(int level) =>
        upgradeEquipmentLevels.ElementAtOrDefault(Math.Min(level, upgradeEquipmentLevels.Length - 1))?.efficiency ?? 0;
}
