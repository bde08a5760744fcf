/*
 * Tests the content that the server hands to the game. One test downloads what the manifest lists
 * and compares it with the manifest. The others need no server: they read the configuration
 * records directly and check that they agree with each other, as photos with ladders, shop rows
 * with gyms, and sale prices with full ones.
 */
using System.Net;
using Zorvik.Data;
using Zorvik.Enums;

namespace Zorvik.Server.Tests;

public sealed class ContentTests
{
    private readonly ConfigRecords config = ServedConfiguration.Create();

    [Fact]
    public void EverythingTheManifestListsIsServedAndNothingElse()
    {
        using var server = new TestServer();
        var client = new TestClient(server);

        // The query string must not matter to which file is found.
        var manifest = ConfigsManifest.Deserialize(client.Get("configs/1.0.0/ConfigsManifest.json?123").Text);

        Assert.Equal(ConfigSection.All.Select(section => section.Id), manifest.Configs.Select(file => file.id));
        Assert.All(manifest.Configs, file => Assert.True(file.Matches(client.Get($"configs/1.0.0/{file.filename}").Body)));
        Assert.Contains("\"icon_girl\":true", client.Get("configs/1.0.0/Common.json").Text);
        Assert.All(
            [GameSettings.Platform, .. manifest.GetBundleNames(BundleLayout.Base), .. manifest.GetBundleNames(BundleLayout.Back)],
            name => Assert.Equal(HttpStatusCode.OK, client.Get($"bundles/android/5.1/{name}").Status));
        // The encoded slashes keep the client from resolving the dots itself, so the server
        // receives the path that climbs out of the bundles.
        Assert.Equal(HttpStatusCode.NotFound, client.Get("bundles/android/5.1/..%2F..%2Fserver.db").Status);
    }

    [Fact]
    public void EveryLadderWinsEightPhotosOfItsOwnCharacter()
    {
        var album = config.photosConfig;

        Assert.All(config.activeClickerConfig.equipmentsDatas, ladder =>
        {
            // The levels come first and the championships after them, and in this order the photos
            // must number 1 to 8 and equal the album's own list.
            var won = ladder.levels.Concat(ladder.championships).Select(level => album.GetPhotoById(level.photoId)!);
            Assert.Equal(album.GetPhotosByGymType(ladder.gymEquipmentType), won);
            Assert.Equal(Enumerable.Range(1, 8), won.Select(photo => photo.innerId));
        });
        Assert.Distinct(album.photos.Select(photo => photo.id));
        Assert.Distinct(album.photos.Select(photo => photo.resourceFullKey));
    }

    [Fact]
    public void CircusRowsImproveCircusPiecesAndCommonRowsCommonOnes()
    {
        Assert.Equal([GymType.Gym4], GymsImprovedBy(config.gymCircusConfig.dropsShopList, config.gymCircusConfig.coinsShopList));
        Assert.Equal(
            [GymType.Gym1, GymType.Gym2],
            GymsImprovedBy(config.dropsShopConfig.dropsShopList, config.coinsShopConfig.coinsShopList));

        // Gyms come in the order in which the rows first reach them, drops before coins, and the
        // assertions depend on it. CoinsEfficiency rewards are left out before their parameter is
        // looked up as an equipment index.
        IEnumerable<GymType> GymsImprovedBy(ShopConfig[] drops, ShopConfig[] coins) => drops.Concat(coins)
            .Select(row => row.MainReward)
            .Where(reward => reward.rewardType != RewardType.CoinsEfficiency)
            .SelectMany(reward => config.GetEquipmentConfigsByIndex(reward.data.intParameter))
            .Select(piece => piece.gymType)
            .Distinct();
    }

    [Fact]
    public void HalfPricePacksCostHalfInTheStoreToo()
    {
        // Throws if two rows share an id, so the ids are shown to be unique as well.
        var byProduct = config.inappConfigs.ToDictionary(row => row.inappId);
        var halved = config.inappConfigs.Where(row => row.saleType == SaleType.Sale50);

        Assert.All(config.inappConfigs, row => Assert.Equal(row.price.type == PriceType.Real, row.quelpaPrice > 0));
        // The full-price pack is found by its id without "_half": if "x_half" costs 50, "x" must
        // cost 100.
        Assert.All(halved, row => Assert.Equal(2 * row.quelpaPrice, byProduct[row.inappId.Replace("_half", "")].quelpaPrice));
    }
}
