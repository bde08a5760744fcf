using System.Text;

namespace Zorvik.Tests;

public sealed class ConfigsManagerTests : IDisposable
{
    private const string Url = "https://example.org/configs";

    private readonly HeadlessHost host = new();
    private readonly Dictionary<string, string> served = new()
    {
        ["Doping"] = """{"doping_price_gems":77}""",
        ["Common"] = """{"store_link":"plain"}""",
    };

    private string? manifestText;
    private WebAnswer? fileFailure;

    public ConfigsManagerTests()
    {
        LogsManager.Instance.Init();
        host.Http.Respond(call => call.Url[(Url.Length + 1)..] is var name && name.StartsWith(ConfigsManifest.FileName + "?")
            ? new WebAnswer(200, manifestText ?? Manifest())
            : fileFailure ?? new WebAnswer(200, served[name[..^".json".Length]]));
    }

    private IEnumerable<string> RequestedFiles => host.Http.Calls.Select(call => call.Url[(Url.Length + 1)..].Split('?')[0]);

    public void Dispose() => host.Dispose();

    [Fact]
    public void AFirstLoadDownloadsAndCachesEverything()
    {
        var progress = new List<float>();
        var configs = new ConfigsManager { configsUrl = Url };
        configs.SetProgressCallback(progress.Add);

        Finish(configs, configs.LoadConfigs());

        Assert.Equal([0.5f, 1f], progress);
        Assert.Equal(77, configs.dopingConfig.priceGems);
        Assert.Equal(served["Doping"], host.Files.ReadText("configs/Doping.json"));
        Assert.Equal(30, configs.energyDrinkConfig.price.value);
    }

    [Fact]
    public void ALaterLoadDownloadsOnlyWhatIsNewChangedOrDamaged()
    {
        served["Wheel"] = "{}";
        Load();
        served["Doping"] = """{"doping_price_gems":78}""";
        served["Bags"] = "{}";
        host.Files.WriteText("configs/Bags.json", "{}");
        host.Files.WriteText("configs/Wheel.json", "{");

        Assert.Equal(78, Load().dopingConfig.priceGems);
        Assert.Equal([ConfigsManifest.FileName, "Doping.json", "Wheel.json", "Bags.json"], RequestedFiles);
    }

    [Fact]
    public void OfflineTheCacheIsTakenWhateverItsHash()
    {
        Load();
        host.Files.WriteText("configs/Doping.json", """{"doping_price_gems":5}""");
        host.Network.IsReachable = false;

        Assert.Equal(5, Load().dopingConfig.priceGems);
        Assert.Empty(RequestedFiles);
    }

    [Fact]
    public void AFailedDownloadIsRepeatedEverySecond()
    {
        fileFailure = new WebAnswer(500, "");
        var configs = new ConfigsManager { configsUrl = Url };

        var loading = configs.LoadConfigs();
        host.Run(seconds: 2.5f);
        Assert.False(configs.IsReady);
        Assert.Equal(3, RequestedFiles.Count(name => name == "Doping.json"));

        fileFailure = null;
        Finish(configs, loading);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("<html>")]
    [InlineData("""{"Configs":[null]}""")]
    [InlineData("""{"Configs":[{"id":"Doping","filename":"../playerState.data"}]}""")]
    [InlineData("""{"Configs":[],"Bundles":[{"filename":"//example.com/x"}]}""")]
    public void ABadManifestIsFetchedAgainOrYieldsToThePreviousOne(string text)
    {
        manifestText = text;
        var configs = new ConfigsManager { configsUrl = Url };
        var loading = configs.LoadConfigs();
        host.Run(seconds: 1.5f);
        Assert.Equal([ConfigsManifest.FileName, ConfigsManifest.FileName], RequestedFiles);

        manifestText = null;
        Finish(configs, loading);
        manifestText = text;

        Assert.Equal(77, Load().dopingConfig.priceGems);
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("[null]")]
    [InlineData("""[{"id":1,"dura""")]
    [InlineData("""[{"id":"one"}]""")]
    [InlineData("""[{"sale_type":99}]""")]
    public void ABadSectionIsReportedAndTakesItsDefault(string text)
    {
        served["Sales"] = text;

        var configs = Load();

        Assert.Equal(["Error parsing config: SaleConfig[]"], host.CrashReports.Messages);
        Assert.Equal((8, 77), (configs.saleConfigs.Length, configs.dopingConfig.priceGems));
    }

    [Fact]
    public void AnOversizedSectionDoesNotHoldUpTheLoad()
    {
        fileFailure = WebAnswer.TooLarge;

        Assert.Equal(10, Load().dopingConfig.priceGems);
    }

    [Fact]
    public void CacheTroubleNeverStopsTheLoadAndAFullDiskIsNotReported()
    {
        host.Files.FillDisk();
        Load();
        Assert.Empty(host.CrashReports.Messages);

        host.Files.Contents["configs/configsManifest.txt"] = [0xFF];
        host.Files.BeforeWrite = _ => throw new UnauthorizedAccessException();
        Load();
        Assert.Equal(["Load manifest error", "Save config error", "Save manifest error"], host.CrashReports.Messages.Distinct().Order());
    }

    [Fact]
    public void AnEmptyManifestIsReadyAtOnce()
    {
        served.Clear();

        Assert.Equal(10, Load().dopingConfig.priceGems);
    }

    [Theory]
    [InlineData("2", "variant")]
    [InlineData("3", "plain")]
    [InlineData("", "plain")]
    public void AGroupsOverrideReplacesOnlyASectionThatIsHeld(string group, string expectedLink)
    {
        served["ab/2/Common"] = """{"store_link":"variant"}""";
        served["ab/2/Photos"] = "{}";
        var configs = Load();

        configs.InitSplitTest(group);
        configs.Deserialize();

        Assert.Equal(expectedLink, configs.commonConfig.storeLink);
        Assert.NotEmpty(configs.photosConfig.photos);
    }

    [Fact]
    public void HardcodePutsNewDefaultsInPlaceOfParsedRecords()
    {
        var configs = Load();
        var (parsed, builtIn) = (configs.dopingConfig, configs.wheelConfig);

        configs.hardcode();

        Assert.Equal((77, 10), (parsed.priceGems, configs.dopingConfig.priceGems));
        Assert.NotSame(builtIn, configs.wheelConfig);
    }

    [Fact]
    public void PackagedAddressesLieBelowTheHostsServer()
    {
        Assert.Equal("", ServerConfig.ApiUrl);

        host.Runtime.Provide(new ServerAddress(new Uri("http://localhost:81/")));
        ServerConfig.Init();

        Assert.Equal(("http://localhost:81/api", "http://localhost:81/configs/{0}"), (ServerConfig.ApiUrl, ServerConfig.ConfigsUrl));
        Assert.Throws<ArgumentException>(() => new ServerAddress(new Uri("http://example.org")));
    }

    /// <summary>Loads as a new run of the game would, over the same data folder.</summary>
    private ConfigsManager Load()
    {
        host.Http.Calls.Clear();
        var configs = new ConfigsManager { configsUrl = Url };
        Finish(configs, configs.LoadConfigs());
        return configs;
    }

    private void Finish(ConfigsManager configs, Task loading)
    {
        host.RunUntil(() => loading.IsCompletedSuccessfully);
        Assert.True(configs.IsReady);
        configs.Deserialize();
        host.Run(seconds: 0.1f);
    }

    private string Manifest() => ConfigsManifest.Serialize(new ConfigsManifest
    {
        Configs =
        [
            .. served.Select(file => new ConfigInfo
            {
                id = file.Key,
                filename = file.Key + ".json",
                hash = ConfigInfo.HashOf(Encoding.UTF8.GetBytes(file.Value)).ToUpperInvariant(),
            }),
        ],
    });
}
