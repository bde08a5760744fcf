/*
 * Guards the built-in balance data in ConfigRecords. Some tests send sections through their file
 * format and back, and others check amounts, ids and links between sections. They read a fresh set
 * of defaults and start no host, so a failure points to the data, its serialisation or the lookup
 * methods. A change to a default value may need a matching change here.
 */
using static Zorvik.Enums.GymEquipmentType;

namespace Zorvik.Tests;

public sealed class DefaultsTests
{
    private readonly ConfigRecords defaults = new();

    [Fact]
    public void Every_section_survives_its_file()
    {
        var restored = new ConfigRecords();
        foreach (var section in ConfigSection.All)
        {
            // Each section reads its own text into the shared restored records, and a second
            // writing must match the first.
            section.Read(section.Write(defaults), restored);
            Assert.Equal(section.Write(defaults), section.Write(restored));
        }

        // A field added to ConfigRecords without a section that names it makes these counts
        // differ.
        Assert.Equal(typeof(ConfigRecords).GetFields().Length, ConfigSection.All.DistinctBy(section => section.RecordName).Count());
        // Equal texts would also result if a value were dropped both times, so actual values are
        // compared as well.
        Assert.Equal(defaults.dropsShopConfig.dropsShopList[^1].price.value, restored.dropsShopConfig.dropsShopList[^1].price.value);
        Assert.Equal(
            """{"energy_drink_time_sec":6,"energy_drink_factor":2,"price":{"type":"gems","value":"30","real_value":0}}""",
            GameJson.Serialize(restored.energyDrinkConfig));
    }

    /// <summary>
    /// This multiplier is written bare, while prices such as "80" are quoted. Reading accepts both
    /// forms, but writing always drops the quotes. The 30-digit row exceeds long and the precision
    /// of double, so it must be parsed as a BigInteger.
    /// </summary>
    [Theory]
    [InlineData("1000000000000")]
    [InlineData("\"1000000000000\"")]
    [InlineData("123456789012345678901234567890")]
    public void The_bag_price_multiplier_alone_travels_as_a_plain_number(string multiplier)
    {
        var bags = ConfigSection.All.Single(section => section.Id == "Bags");
        var file = bags.Write(defaults);
        Assert.Contains("\"bag_drops_price_multiplier\":1000000000000,", file);
        Assert.Contains("\"value\":\"80\"", file);

        var read = new ConfigRecords();
        bags.Read(file.Replace("1000000000000", multiplier), read);
        Assert.Equal(BigInteger.Parse(multiplier.Trim('"')), read.bagsConfig.bagDropsPriceMultiplier);
        Assert.Equal(file.Replace("1000000000000", multiplier.Trim('"')), bags.Write(read));
    }

    [Fact]
    public void Large_amounts_are_exactly_what_their_notation_gives()
    {
        Assert.Equal(888 * BigInteger.Pow(10, 21), defaults.GetEquipmentConfigByType(Equipment12)!.cost);
        Assert.Equal(9_640_000_000, defaults.GetEquipmentConfigByType(Equipment24)!.cooldown);
        // The excess comes from double rounding: near 2.5e24 neighbouring doubles are 2^29 apart,
        // and the nearest one lies 226,492,416 above the round number.
        Assert.Equal(25 * BigInteger.Pow(10, 23) + 226_492_416, defaults.gymCircusConfig.GetShopConfigById(12)!.price.value);
    }

    [Fact]
    public void Shop_ids_are_unique_and_the_circus_sells_for_its_own_currencies()
    {
        var (drops, circus) = (defaults.dropsShopConfig.dropsShopList, defaults.gymCircusConfig);
        var rows = drops.Concat(defaults.coinsShopConfig.coinsShopList).Concat(defaults.gemsShopConfig.gemsShopList);

        // The rows are compared in sequence, so ids must also rise through drops, coins and gems
        // in that order, with 10 left out.
        Assert.Equal(Enumerable.Range(1, 68).Except([10]), rows.Select(row => row.id));
        Assert.Equal([13, 19, 52, 57, 60], rows.Where(row => row.dynamicPrice).Select(row => row.id));
        Assert.Equal([13, 42], drops.Where(row => !row.MainReward.oneTime).Select(row => row.id));
        Assert.All(circus.dropsShopList, row => Assert.Equal(PriceType.EventDrops, row.price.type));
        Assert.All(circus.coinsShopList, row => Assert.Equal(PriceType.EventCoins, row.price.type));
    }

    [Fact]
    public void Every_reference_between_sections_resolves()
    {
        // Normal and championship levels are joined, so both need existing photos.
        var levels = defaults.activeClickerConfig.equipmentsDatas.SelectMany(ladder => ladder.levels.Concat(ladder.championships));
        var (promos, album, gyms) = (defaults.crossPromoGameConfig, defaults.photosConfig, defaults.gymsConfig);

        Assert.All(levels, level => Assert.NotNull(album.GetPhotoById(level.photoId)));
        Assert.All(promos.carousel, id => Assert.Equal(None, album.GetPhotoById(promos.GetPromoGameData(id)!.photoId)!.type));
        Assert.All(defaults.gymEquipmentConfigs, row => Assert.Equal(row.gymType, gyms.GetGymDataByEquipment(row.type)!.gymType));
        // The carousels laid end to end must list every sale once, in the order of saleConfigs.
        Assert.Equal(defaults.saleConfigs.Select(sale => sale.id), defaults.saleCarouselConfigs.SelectMany(carousel => carousel.sales));
        Assert.Equal([Equipment1, Equipment7], defaults.GetEquipmentConfigsByIndex(1).Select(row => row.type));
    }

    [Fact]
    public void Every_link_is_one_that_the_game_can_open()
    {
        var links = defaults.crossPromoGameConfig.promos.Select(promo => promo.androidLink).Append(defaults.commonConfig.storeLink);

        Assert.All(links, link => Assert.NotNull(Web.ParseAddress(link)));
    }

    [Fact]
    public void The_wheel_s_weights_decipher_to_one_for_each_prize()
    {
        var (wheel, parts) = (defaults.wheelConfig, defaults.wheelConfig.wc.Split(' '));

        // The field wc holds two parts separated by a space: the cipher text, then its vector.
        // Zero weights are not counted, so only positive ones must match the number of prizes.
        var weights = GameJson.Deserialize<float[]>(CryptoHelper.DecryptStringFromBytes_Aes(parts[0], parts[1], GameSettings.WheelKey));

        Assert.Equal(wheel.wheelPrizes.Length, weights.Count(weight => weight > 0));
    }
}
