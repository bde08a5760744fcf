/*
 * Describes the desktop from runtime information, environment variables and DNS. The id, the
 * version and the address lookup are set up once at construction, while the language is worked out
 * at each read.
 */
using System.Net;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Zorvik.Engine;

/// <summary>A desktop computer as a device.</summary>
/// <param name="locale">The user's locale, such as "ru_RU"; taken from the environment when absent.</param>
public sealed class DesktopDevice(string? locale = null) : IDeviceInfo
{
    private const int IdBytes = 16;

    private static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>
    /// Started at construction, so that Address can answer without waiting.
    /// </summary>
    private readonly Task<string> addressLookup = Task.Run(FindAddress);

    public string Model => $"Desktop {RuntimeInformation.OSArchitecture}";

    public string OperatingSystem => RuntimeInformation.OSDescription;

    /// <summary>
    /// The first 16 bytes of the hash give 32 hex digits. The id is stable while machine and user
    /// name stay the same; changing the text hashed here would give every device a new id.
    /// </summary>
    public string UniqueId { get; } = Convert.ToHexStringLower(
        SHA256.HashData(Encoding.UTF8.GetBytes($"zorvik/{Environment.MachineName}/{Environment.UserName}")), 0, IdBytes);

    public string AdvertisingId => "";

    /// <summary>
    /// Only the part before the first separator counts: "ru_RU.UTF-8" gives "ru", while "C" or no
    /// locale at all ends as "Unknown".
    /// </summary>
    public string SystemLanguage => (locale ?? LocaleOfEnvironment()).Split('_', '-', '.')[0] switch
    {
        "en" => "English",
        "ru" => "Russian",
        _ => "Unknown",
    };

    public string AppVersion { get; } = typeof(DesktopDevice).Assembly.GetName().Version!.ToString(fieldCount: 3);

    public string Address => addressLookup.IsCompletedSuccessfully ? addressLookup.Result : "";

    /// <summary>
    /// The order of the array decides: the first variable that is set and not empty wins.
    /// </summary>
    private static string LocaleOfEnvironment() =>
        LocaleVariables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(value => !string.IsNullOrEmpty(value)) ?? "";

    private static async Task<string> FindAddress()
    {
        try
        {
            var addresses = await Dns.GetHostAddressesAsync(Dns.GetHostName(), AddressFamily.InterNetwork);
            return addresses.FirstOrDefault()?.ToString() ?? "";
        }
        catch (SocketException)
        {
            return "";
        }
    }
}
