namespace Zorvik.Engine;

/// <summary>The device that the engine runs on.</summary>
public static class Device
{
    public static IDeviceInfo Current => Runtime.Current.Get<IDeviceInfo>();
}
