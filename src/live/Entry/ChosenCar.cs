using System.Globalization;

namespace Chenglan.Live;

/// <summary>The car that the user last picked, which the connection and the store remember across scenes.</summary>
public static class ChosenCar
{
    /// <summary>Null when none is stored, or what is stored is no number.</summary>
    public static long? StoredDeviceId =>
        long.TryParse(Store.GetString(Socket.deviceId), CultureInfo.InvariantCulture, out var id) ? id : null;

    private static KeyValueStore Store => Game.Current.Platform.Store;

    public static void Choose(CarManager car) => Choose(car.UniqueId, $"{car.DeviceId}", GearboxOf(car));

    /// <summary>A device tells no gearbox; the fleet's list of cars, which leads to the devices, does if it holds it.</summary>
    public static void Choose(DeviceEntity device)
    {
        var car = Socket.instance.carManagerData.carManagerList2.FirstOrDefault(car => car.DeviceId == device.DeviceId);
        Choose(device.UniqueId, $"{device.DeviceId}", car is null ? Socket.instance.gearType : GearboxOf(car));
    }

    public static Socket.CarGearType GearboxOf(CarManager car) =>
        car.CarType == CarTypeText.Automatic ? Socket.CarGearType.Automatic : Socket.CarGearType.Manual;

    /// <summary>Returns what makes the present choice hold again.</summary>
    internal static Action Remember()
    {
        var (uniqueId, deviceId, gearType) = (Socket.UniqueId, Socket.DeviceId, Socket.instance.gearType);
        return () => Choose(uniqueId, deviceId, gearType);
    }

    /// <summary>Sends a request about the car, if there is one.</summary>
    internal static void Ask(IRequestRoute<StringValue> route)
    {
        if (Socket.UniqueId.Length > 0)
            Socket.Send(route, Socket.UniqueId);
    }

    private static void Choose(string uniqueId, string deviceId, Socket.CarGearType gearType)
    {
        Socket.UniqueId = uniqueId;
        Socket.DeviceId = deviceId;
        Store.Set(Socket.deviceId, deviceId);
        Socket.instance.gearType = gearType;
    }
}
