namespace Zorvik;

/// <summary>Settings of a build. An environment variable replaces the default of those that name one.</summary>
public static class GameSettings
{
    /// <summary>The platform name that the servers know this client by.</summary>
    public const string Platform = "android";

    public const string AppIdentifier = "com.zorvik.game";

    /// <summary>The scheme and host of the application store.</summary>
    public static string StoreAddress => Read("ZORVIK_STORE_ADDRESS", "https://example.org");

    /// <summary>Where the game is rated and updated.</summary>
    public static string StorePage => $"{StoreAddress.TrimEnd('/')}/store/apps/details?id={AppIdentifier}";

    /// <summary>Files saved under one password cannot be read under another.</summary>
    public static string SavePassword => Read("ZORVIK_SAVE_PASSWORD", "Kt4mxRe_vbq");

    /// <summary>The AES key, in base64, under which the configuration holds the wheel's weights.</summary>
    public static string WheelKey => Read("ZORVIK_WHEEL_KEY", "Hq7LmWz3RkT9vXa2NcJd5g==");

    private static string Read(string variable, string defaultValue) =>
        Environment.GetEnvironmentVariable(variable) is { Length: > 0 } value ? value : defaultValue;
}
