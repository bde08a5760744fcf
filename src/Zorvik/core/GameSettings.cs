namespace Zorvik;

/// <summary>Settings of a build. An environment variable replaces the default of those that name one.</summary>
public static class GameSettings
{
    /// <summary>The platform name that the servers know this client by.</summary>
    public const string Platform = "android";

    /// <summary>Files saved under one password cannot be read under another.</summary>
    public static string SavePassword => Read("ZORVIK_SAVE_PASSWORD", "Kt4mxRe_vbq");

    private static string Read(string variable, string defaultValue) =>
        Environment.GetEnvironmentVariable(variable) is { Length: > 0 } value ? value : defaultValue;
}
