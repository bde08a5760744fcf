/*
 * Runs ConfigsManager against a scripted web server and an in-memory data folder. The
 * constructor's responder answers from served, unless manifestText or fileFailure overrides it.
 * Load stands for a new run of the game over the same files, so calling it twice exercises the
 * cache. Tests that must act during a load call LoadConfigs themselves, run the host for a while
 * and hand the task to Finish, which waits, deserializes and leaves the records ready to read.
 */
using System.Text;

namespace Zorvik.Tests;

public sealed class ConfigsManagerTests : IDisposable
{
    private const string Url = "https://example.org/configs";

    private readonly HeadlessHost host = new();
    /// <summary>
    /// Maps a section's id to the JSON served for it. The order of insertion is the order in the
    /// manifest, and so the order of the expected requests.
    /// </summary>
    private readonly Dictionary<string, string> served = new()
    {
        ["Doping"] = """{"doping_price_gems":77}""",
        ["Common"] = """{"store_link":"plain"}""",
    };

    /// <summary>
    /// While null, the manifest is built from served at each request, so later changes to served
    /// are seen.
    /// </summary>
    private string? manifestText;
    /// <summary>
    /// When set, answers every request except those for the manifest.
    /// </summary>
    private WebAnswer? fileFailure;

    public ConfigsManagerTests()
    {
        LogsManager.Instance.Init();
        // The manifest is recognised by a name followed by a query. Other names lose ".json" to
        // become a key of served, so a file that is not there throws.
        host.Http.Respond(call => call.Url[(Url.Length + 1)..] is var name && name.StartsWith(ConfigsManifest.FileName + "?")
            ? new WebAnswer(200, manifestText ?? Manifest())
            : fileFailure ?? new WebAnswer(200, served[name[..^".json".Length]]));
    }

    private IEnumerable<string> RequestedFiles => host.Http.Calls.Select(call => call.Url[(Url.Length + 1)..].Split('?')[0]);

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_first_load_downloads_and_caches_everything()
    {
        var progress = new List<float>();
        var configs = new ConfigsManager { configsUrl = Url };
        configs.SetProgressCallback(progress.Add);

        Finish(configs, configs.LoadConfigs());

        // Two files are served, so each one is half of the progress.
        Assert.Equal([0.5f, 1f], progress);
        Assert.Equal(77, configs.dopingConfig.priceGems);
        Assert.Equal(served["Doping"], host.Files.ReadText("configs/Doping.json"));
        // No energy drink section is served, so the record keeps its built-in value.
        Assert.Equal(30, configs.energyDrinkConfig.price.value);
    }

    [Fact]
    public void A_later_load_downloads_only_what_is_new_changed_or_damaged()
    {
        served["Wheel"] = "{}";
        Load();
        served["Doping"] = """{"doping_price_gems":78}""";
        served["Bags"] = "{}";
        // The right content already lies on disk, yet the file is still requested, because the
        // manifest cached by the first load does not list it.
        host.Files.WriteText("configs/Bags.json", "{}");
        host.Files.WriteText("configs/Wheel.json", "{");

        Assert.Equal(78, Load().dopingConfig.priceGems);
        // Common is the one file not asked for: its hash is unchanged and its cached copy is
        // intact.
        Assert.Equal([ConfigsManifest.FileName, "Doping.json", "Wheel.json", "Bags.json"], RequestedFiles);
    }

    [Fact]
    public void Offline_the_cache_is_taken_whatever_its_hash()
    {
        Load();
        // This text no longer matches the hash in the cached manifest, which offline does not
        // matter.
        host.Files.WriteText("configs/Doping.json", """{"doping_price_gems":5}""");
        host.Network.IsReachable = false;

        Assert.Equal(5, Load().dopingConfig.priceGems);
        Assert.Empty(RequestedFiles);
    }

    [Fact]
    public void A_failed_download_is_repeated_every_second()
    {
        fileFailure = new WebAnswer(500, "");
        var configs = new ConfigsManager { configsUrl = Url };

        var loading = configs.LoadConfigs();
        host.Run(seconds: 2.5f);
        Assert.False(configs.IsReady);
        // Tries at about 0, 1 and 2 seconds make three within 2.5.
        Assert.Equal(3, RequestedFiles.Count(name => name == "Doping.json"));

        fileFailure = null;
        Finish(configs, loading);
    }

    /// <summary>
    /// Covers text that does not parse, missing or null entries, and file names that point outside
    /// the configuration folder or to another host.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("<html>")]
    [InlineData("""{"Configs":[null]}""")]
    [InlineData("""{"Configs":[{"id":"Doping","filename":"../playerState.data"}]}""")]
    [InlineData("""{"Configs":[],"Bundles":[{"filename":"//example.com/x"}]}""")]
    public void A_bad_manifest_is_fetched_again_or_yields_to_the_previous_one(string text)
    {
        manifestText = text;
        var configs = new ConfigsManager { configsUrl = Url };
        var loading = configs.LoadConfigs();
        host.Run(seconds: 1.5f);
        // Two manifest requests and no file: a rejected manifest is asked for again after a
        // second, and nothing it lists is fetched.
        Assert.Equal([ConfigsManifest.FileName, ConfigsManifest.FileName], RequestedFiles);

        manifestText = null;
        Finish(configs, loading);
        // The server turns bad again, but now a good manifest is cached from the load above, and
        // the next load falls back on it.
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
    public void A_bad_section_is_reported_and_takes_its_default(string text)
    {
        served["Sales"] = text;

        var configs = Load();

        Assert.Equal(["Error parsing config: SaleConfig[]"], host.CrashReports.Messages);
        // Only the bad section falls back to its default, of eight sales; Doping still has the
        // served 77.
        Assert.Equal((8, 77), (configs.saleConfigs.Length, configs.dopingConfig.priceGems));
    }

    [Fact]
    public void An_oversized_section_does_not_hold_up_the_load()
    {
        // Unlike the 500 answer, this one is not retried: the section takes its default and the
        // load ends.
        fileFailure = WebAnswer.TooLarge;

        Assert.Equal(10, Load().dopingConfig.priceGems);
    }

    [Fact]
    public void Cache_trouble_never_stops_the_load_and_a_full_disk_is_not_reported()
    {
        host.Files.FillDisk();
        Load();
        Assert.Empty(host.CrashReports.Messages);

        // A lone 0xFF is not valid UTF-8, so reading the cached manifest fails.
        host.Files.Contents["configs/configsManifest.txt"] = [0xFF];
        host.Files.BeforeWrite = _ => throw new UnauthorizedAccessException();
        Load();
        // Distinct is needed because the save error can come once for each file.
        Assert.Equal(["Load manifest error", "Save config error", "Save manifest error"], host.CrashReports.Messages.Distinct().Order());
    }

    [Fact]
    public void An_empty_manifest_is_ready_at_once()
    {
        // The manifest is still valid, with an empty list of files; that differs from "{}", which
        // is rejected.
        served.Clear();

        Assert.Equal(10, Load().dopingConfig.priceGems);
    }

    [Theory]
    [InlineData("2", "variant")]
    [InlineData("3", "plain")]
    [InlineData("", "plain")]
    public void A_group_s_override_replaces_only_a_section_that_is_held(string group, string expectedLink)
    {
        served["ab/2/Common"] = """{"store_link":"variant"}""";
        // Photos has no plain section in served, so this override is ignored and the default
        // photos stay.
        served["ab/2/Photos"] = "{}";
        var configs = Load();

        // The group must be set before Deserialize, which applies the overrides; Finish has
        // already deserialized once without them.
        configs.InitSplitTest(group);
        configs.Deserialize();

        Assert.Equal(expectedLink, configs.commonConfig.storeLink);
        Assert.NotEmpty(configs.photosConfig.photos);
    }

    [Fact]
    public void Hardcode_puts_new_defaults_in_place_of_parsed_records()
    {
        var configs = Load();
        // References to the old records are kept, to show that hardcode swaps the objects and does
        // not edit them.
        var (parsed, builtIn) = (configs.dopingConfig, configs.wheelConfig);

        configs.hardcode();

        Assert.Equal((77, 10), (parsed.priceGems, configs.dopingConfig.priceGems));
        Assert.NotSame(builtIn, configs.wheelConfig);
    }

    [Fact]
    public void Packaged_addresses_lie_below_the_host_s_server()
    {
        Assert.Equal("", ServerConfig.ApiUrl);

        // The address has to be provided before Init, which builds both URLs from it; until then
        // ApiUrl is empty.
        host.Runtime.Provide(new ServerAddress(new Uri("http://localhost:81/")));
        ServerConfig.Init();

        Assert.Equal(("http://localhost:81/api", "http://localhost:81/configs/{0}"), (ServerConfig.ApiUrl, ServerConfig.ConfigsUrl));
        Assert.Throws<ArgumentException>(() => new ServerAddress(new Uri("http://example.org")));
    }

    /// <summary>Loads as a new run of the game would, over the same data folder.</summary>
    private ConfigsManager Load()
    {
        // Forgets earlier requests, so that RequestedFiles covers this run alone.
        host.Http.Calls.Clear();
        var configs = new ConfigsManager { configsUrl = Url };
        Finish(configs, configs.LoadConfigs());
        return configs;
    }

    private void Finish(ConfigsManager configs, Task loading)
    {
        // A load that throws never meets this condition, so it shows up here as a wait that does
        // not end well.
        host.RunUntil(() => loading.IsCompletedSuccessfully);
        Assert.True(configs.IsReady);
        configs.Deserialize();
        host.Run(seconds: 0.1f);
    }

    /// <summary>
    /// The hash is put in upper case, so the manager's comparison must not depend on the case that
    /// HashOf writes.
    /// </summary>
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
