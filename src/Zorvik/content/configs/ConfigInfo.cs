using System.Security.Cryptography;

namespace Zorvik.Data;

/// <summary>One file of the configuration, as the manifest lists it.</summary>
public sealed class ConfigInfo
{
    /// <summary>The id of the section that the file holds.</summary>
    public string id = "";
    public string filename = "";
    public string version = "";
    public string hash = "";

    public static string HashOf(byte[] content) => Convert.ToHexStringLower(MD5.HashData(content));

    public bool Matches(byte[] content) => hash.Equals(HashOf(content), StringComparison.OrdinalIgnoreCase);
}
