/*
 * Answers device queries from fixed starting values, so a test's outcome does not depend on the
 * machine; a test that needs another device sets the property.
 */
namespace Zorvik.Testing;

/// <summary>A device that is the same on every machine.</summary>
public sealed class FakeDevice : IDeviceInfo
{
    public string Model { get; set; } = "Test model";

    public string OperatingSystem { get; set; } = "Test system 1";

    public string UniqueId { get; set; } = "test-device";

    public string AdvertisingId { get; set; } = "";

    public string SystemLanguage { get; set; } = "English";

    public string AppVersion { get; set; } = "1.0.0";

    public string Address { get; set; } = "192.0.2.1";
}
