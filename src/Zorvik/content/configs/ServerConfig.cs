using System.Text.Json.Serialization;

namespace Zorvik.Data;

/// <summary>The packaged server addresses. One that starts with a slash lies below the host's <see cref="ServerAddress"/>.</summary>
public static class ServerConfig
{
    private const string ResourcePath = "Data/ServerConfig";

    public static string ApiUrl => Resolve(Production?.ApiUrl);

    /// <summary>A format: {0} is the platform, {1} the version of the bundles.</summary>
    public static string BundlesUrl => Resolve(Production?.BundlesUrl);

    /// <summary>A format: {0} is the application's version.</summary>
    public static string ConfigsUrl => Resolve(Production?.ConfigsUrl);

    private static EnvData? Production => Runtime.Current.TryGet<Env>()?.Android?.Production;

    public static void Init()
    {
        if (new Serialization<Env>().LoadFromResources(ResourcePath) is { } environments)
            Runtime.Current.Provide(environments);
    }

    private static string Resolve(string? url) => url is ['/', ..] ? Runtime.Current.TryGet<ServerAddress>()?.Root + url : url ?? "";

    private sealed record Env(PlatformData? Ios, PlatformData? Android);

    private sealed record PlatformData(EnvData? Production, EnvData? Development);

    private sealed record EnvData(
        [property: JsonPropertyName("apiUrl")] string? ApiUrl,
        [property: JsonPropertyName("bundlesUrl")] string? BundlesUrl,
        [property: JsonPropertyName("configsUrl")] string? ConfigsUrl);
}
