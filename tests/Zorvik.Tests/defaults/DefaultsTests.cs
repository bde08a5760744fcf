using static Zorvik.Enums.GymEquipmentType;

namespace Zorvik.Tests;

public sealed class DefaultsTests
{
    private readonly ConfigRecords defaults = new();

    [Fact]
    public void EverySectionSurvivesItsFile()
    {
        var restored = new ConfigRecords();
        foreach (var section in ConfigSection.All)
        {
            section.Read(section.Write(defaults), restored);
            Assert.Equal(section.Write(defaults), section.Write(restored));
        }

        Assert.Equal(typeof(ConfigRecords).GetFields().Length, ConfigSection.All.DistinctBy(section => section.RecordName).Count());
        Assert.Equal(defaults.dropsShopConfig.dropsShopList[^1].price.value, restored.dropsShopConfig.dropsShopList[^1].price.value);
        Assert.Equal(
            """{"energy_drink_time_sec":6,"energy_drink_factor":2,"price":{"type":"gems","value":"30","real_value":0}}""",
            GameJson.Serialize(restored.energyDrinkConfig));
    }

    [Fact]
    public void LargeAmountsAreExactlyWhatTheirNotationGives()
    {
        Assert.Equal(888 * BigInteger.Pow(10, 21), defaults.GetEquipmentConfigByType(Equipment12)!.cost);
        Assert.Equal(9_640_000_000, defaults.GetEquipmentConfigByType(Equipment24)!.cooldown);
        Assert.Equal(25 * BigInteger.Pow(10, 23) + 226_492_416, defaults.gymCircusConfig.GetShopConfigById(12)!.price.value);
    }

    [Fact]
    public void ShopIdsAreUniqueAndTheCircusSellsForItsOwnCurrencies()
    {
        var (drops, circus) = (defaults.dropsShopConfig.dropsShopList, defaults.gymCircusConfig);
        var rows = drops.Concat(defaults.coinsShopConfig.coinsShopList).Concat(defaults.gemsShopConfig.gemsShopList);

        Assert.Equal(Enumerable.Range(1, 68).Except([10]), rows.Select(row => row.id));
        Assert.Equal([13, 19, 52, 57, 60], rows.Where(row => row.dynamicPrice).Select(row => row.id));
        Assert.Equal([13, 42], drops.Where(row => !row.MainReward.oneTime).Select(row => row.id));
        Assert.All(circus.dropsShopList, row => Assert.Equal(PriceType.EventDrops, row.price.type));
        Assert.All(circus.coinsShopList, row => Assert.Equal(PriceType.EventCoins, row.price.type));
    }

    [Fact]
    public void EveryReferenceBetweenSectionsResolves()
    {
        var levels = defaults.activeClickerConfig.equipmentsDatas.SelectMany(ladder => ladder.levels.Concat(ladder.championships));
        var (promos, album, gyms) = (defaults.crossPromoGameConfig, defaults.photosConfig, defaults.gymsConfig);

        Assert.All(levels, level => Assert.NotNull(album.GetPhotoById(level.photoId)));
        Assert.All(promos.carousel, id => Assert.Equal(None, album.GetPhotoById(promos.GetPromoGameData(id)!.photoId)!.type));
        Assert.All(defaults.gymEquipmentConfigs, row => Assert.Equal(row.gymType, gyms.GetGymDataByEquipment(row.type)!.gymType));
        Assert.Equal(defaults.saleConfigs.Select(sale => sale.id), defaults.saleCarouselConfigs.SelectMany(carousel => carousel.sales));
        Assert.Equal([Equipment1, Equipment7], defaults.GetEquipmentConfigsByIndex(1).Select(row => row.type));
    }

    [Fact]
    public void TheWheelsWeightsDecipherToOneForEachPrize()
    {
        var (wheel, parts) = (defaults.wheelConfig, defaults.wheelConfig.wc.Split(' '));

        var weights = GameJson.Deserialize<float[]>(CryptoHelper.DecryptStringFromBytes_Aes(parts[0], parts[1], GameSettings.WheelKey));

        Assert.Equal(wheel.wheelPrizes.Length, weights.Count(weight => weight > 0));
    }
}
