using System.Security.Cryptography;
using System.Text.Json;

namespace Zorvik.Engine;

/// <summary>The version hash of every bundle on the server. It travels in the platform bundle as a flat JSON object.</summary>
public sealed class BundleManifest(IReadOnlyDictionary<string, string> hashes)
{
    /// <summary>Stands for "whichever version there is".</summary>
    public const string EmptyHash = "00000000000000000000000000000000";

    public const string FileName = "assetbundlemanifest.json";

    public IEnumerable<string> BundleNames => hashes.Keys;

    /// <summary>The version hash of an archive is the start of its SHA-256 digest, so it also proves the archive whole.</summary>
    public static string HashOf(byte[] archive) => Convert.ToHexStringLower(SHA256.HashData(archive))[..EmptyHash.Length];

    /// <summary>Null when the bundle holds no usable manifest.</summary>
    public static BundleManifest? From(AssetBundle platformBundle)
    {
        try
        {
            var json = platformBundle.LoadAsset<TextAsset>(FileName)?.Text ?? "";
            var hashes = JsonSerializer.Deserialize<Dictionary<string, string>>(json);
            return hashes is not null && hashes.Keys.All(BundleRequest.IsValidName) && hashes.Values.All(IsHash) ? new(hashes) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary><see cref="EmptyHash"/> for a bundle that is not listed.</summary>
    public string GetHash(string bundleName) => hashes.GetValueOrDefault(bundleName, EmptyHash);

    internal byte[] ToJson() => JsonSerializer.SerializeToUtf8Bytes(hashes);

    private static bool IsHash(string? text) => text?.Length == EmptyHash.Length && text.All(char.IsAsciiHexDigitLower);
}
