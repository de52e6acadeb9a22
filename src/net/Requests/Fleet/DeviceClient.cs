namespace Chenglan.Net;

/// <summary>A client of cars or devices, with the readers of a device that both offer.</summary>
public abstract class DeviceClient : RequestClient
{
    public static string GetDEByUniqueId(DeviceEntity device) => device.UniqueId;
    public static long GetDEByDeviceIdId(DeviceEntity device) => device.DeviceId;
    public static string GetDEByName(DeviceEntity device) => device.DeviceName;
    public static string GetNumberplate(DeviceEntity device) => device.Numberplate;
    public static string GetDEByArea(DeviceEntity device) => device.Area;
}
