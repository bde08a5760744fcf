/*
 * Packs a small set of in-memory assets into bundles and serves them, whole or altered, through a
 * headless host that answers the web requests. Request carries one download to its end, and the
 * tests then look at its bundle, its error and the cache. The host is new for each test, while the
 * packed archive is shared, so bytes are altered only in copies.
 */
using System.Text;

namespace Zorvik.Engine.Tests;

public sealed class BundleTests : IDisposable
{
    /// <summary>
    /// The second folder's name begins with the first's, so packing "Gyms" by a bare name prefix
    /// would wrongly take in both.
    /// </summary>
    private static readonly MemoryAssets Assets = new(("Gyms/Note.txt", "hello"), ("GymsOld/Note.txt", "other"));
    private static readonly byte[] Archive = BundlePacker.Pack(Assets, ["Gyms"], "platform")["gyms"];

    private readonly HeadlessHost host = new();

    public static TheoryData<string> Flaws => [.. BadArchives.Keys];

    /// <summary>
    /// Functions rather than arrays, so that an archive, such as the one with a 33 MiB entry, is
    /// built only for the case that serves it. The keys double as the theory's data.
    /// </summary>
    private static Dictionary<string, Func<byte[]>> BadArchives => new()
    {
        ["empty"] = () => [],
        ["truncated"] = () => Archive[..^10],
        ["escaping name"] = () => BundlePacker.Zip([("../settings.json", [])]),
        ["repeated name"] = () => BundlePacker.Zip([("a.txt", []), ("a.txt", [])]),
        ["bomb"] = () => BundlePacker.Zip([("a.txt", new byte[33 * 1024 * 1024])]),
    };

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_packed_folder_matches_its_manifest_and_holds_nothing_else()
    {
        var platform = new AssetBundle("platform", BundlePacker.Pack(Assets, ["Gyms"], "platform")["platform"]);
        var gyms = new AssetBundle("gyms", Archive);

        Assert.Equal(BundleManifest.HashOf(Archive), BundleManifest.From(platform)?.GetHash("gyms"));
        Assert.Equal("hello", gyms.LoadAsset<TextAsset>("Gyms/Note.txt")?.Text);
        Assert.Null(gyms.LoadAsset<TextAsset>("GymsOld/Note.txt"));
    }

    [Fact]
    public void A_version_is_downloaded_once_and_again_when_its_cached_copy_is_damaged()
    {
        // A copy is served because the cached bytes are damaged below, and the shared archive must
        // stay whole even if the cache keeps the very array it was given.
        host.Http.Respond(_ => new WebAnswer(200, [.. Archive]));
        var hash = BundleManifest.HashOf(Archive);

        Assert.NotNull(Request(hash).Bundle);
        Assert.NotNull(Request(hash).Bundle);
        Assert.Single(host.Http.Calls);

        // Flips one bit of the only cached file. The next request must notice and go back to the
        // server, which makes the second call.
        host.Files.Contents.Single().Value[50] ^= 1;
        Assert.NotNull(Request(hash).Bundle);
        Assert.Equal(2, host.Http.Calls.Count);
    }

    [Theory]
    [MemberData(nameof(Flaws))]
    public void A_damaged_or_hostile_bundle_is_refused_and_not_cached(string flaw)
    {
        host.Http.Respond(_ => new WebAnswer(200, BadArchives[flaw]()));

        var request = Request(BundleManifest.EmptyHash);

        Assert.Null(request.Bundle);
        Assert.NotNull(request.Error);
        Assert.Empty(BundleCache.GetVersions("gyms"));
    }

    [Fact]
    public void No_damaged_byte_of_a_platform_bundle_gets_past_the_checks_as_an_exception()
    {
        var whole = BundlePacker.Pack(Assets, ["Gyms"], "platform")["platform"];
        host.ExpectError(BundleManifest.FileName);
        for (var offset = 0; offset < whole.Length; offset++)
        {
            byte[] damaged = [.. whole];
            // Inverting all eight bits guarantees a changed byte, whatever it was: 0x50 becomes
            // 0xAF.
            damaged[offset] ^= 0xFF;
            host.Http.Respond(_ => new WebAnswer(200, damaged));
            // Otherwise a bundle accepted in an earlier pass could be served in place of this one.
            BundleCache.ClearAllVersions("gyms");

            var request = Request(BundleManifest.EmptyHash);

            // Both outcomes are fine: a refusal that gives an error, or a bundle whose manifest
            // can be read or rejected without throwing.
            if (request.Bundle is null)
                Assert.NotNull(request.Error);
            else
                Assert.Null(Record.Exception(() => BundleManifest.From(request.Bundle)));
        }
    }

    [Fact]
    public void A_bundle_of_another_version_is_refused()
    {
        host.Http.Respond(_ => new WebAnswer(200, Archive));

        // The bytes themselves are sound; they just do not match the hash asked for.
        Assert.Contains("version hash", Request(BundleManifest.HashOf([1])).Error);
    }

    /// <summary>
    /// In turn: not an object, no hash, a path exactly as long as a hash, and a sound hash under a
    /// name that leaves the folder.
    /// </summary>
    [Theory]
    [InlineData("[]")]
    [InlineData("""{"gyms": null}""")]
    [InlineData("""{"gyms": "../../../../../../../../../../aa"}""")]
    [InlineData("""{"../secrets": "00000000000000000000000000000001"}""")]
    public void A_manifest_with_unusable_entries_is_refused(string json) =>
        Assert.Null(BundleManifest.From(new AssetBundle("", BundlePacker.Zip([(BundleManifest.FileName, Encoding.UTF8.GetBytes(json))]))));

    /// <summary>
    /// Sending only starts the download, so the host is run until it completes and the result can
    /// be read.
    /// </summary>
    private BundleRequest Request(string hash)
    {
        var request = new BundleRequest("http://server/gyms", "gyms", hash);
        var sending = request.Send();
        host.RunUntil(() => sending.IsCompleted);
        host.Step();
        return request;
    }
}
