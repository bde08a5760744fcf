namespace Zorvik.Engine;

/// <summary>What the device says about itself and the application.</summary>
public interface IDeviceInfo
{
    string Model { get; }

    string OperatingSystem { get; }

    string UniqueId { get; }

    /// <summary>Empty where the platform has none.</summary>
    string AdvertisingId { get; }

    /// <summary>The English name of the user's language, such as "Russian".</summary>
    string SystemLanguage { get; }

    string AppVersion { get; }

    /// <summary>The first IPv4 address of the device's own host name; empty while none is known. Never blocks.</summary>
    string Address { get; }
}
