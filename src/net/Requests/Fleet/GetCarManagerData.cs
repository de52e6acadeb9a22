/*
 * Requests cars in three ways and routes each reply to its own callback. The two list replies
 * refill separate lists, so the online cars and the fleet page do not overwrite each other, while
 * a single car goes straight to its callback. A screen sets the callback before it sends the
 * request, then reads the list through its getter.
 */
namespace Chenglan.Net;

/// <summary>The online cars (list 1), the cars of the fleet page (list 2), and single cars.</summary>
public sealed class GetCarManagerData : DeviceClient
{
    /// <summary>
    /// Both lists are readonly fields filled in place, so a reference taken from a getter is to the
    /// list that later replies change too.
    /// </summary>
    public readonly List<CarManager> carManagerList1 = [];
    public readonly List<CarManager> carManagerList2 = [];
    public Action? OnDeviceListLoadDone1;
    public Action? OnDeviceListLoadDone2;
    public Action<CarManager>? OnCarManagerLoadDone;

    public void SendGetOnlineCarManagerList() => Socket.Send(Routes.ListOnlineCars);
    public void SendGetVehicleManagementManagerList() => Socket.Send(Routes.ListFleetCars);
    public void SendGetCarManager(long deviceId) => Socket.Send(Routes.GetCar, deviceId);

    public void SetOnCarManagerListLoadDone(Action done) => OnDeviceListLoadDone1 = done;
    public void SetOnGroundCarManagerListLoadDone(Action done) => OnDeviceListLoadDone2 = done;
    public void SetOnCarManagerLoadDone(Action<CarManager> done) => OnCarManagerLoadDone = done;

    public List<CarManager> GetgetCarManagerList1() => carManagerList1;
    public List<CarManager> GetgetCarManagerList2() => carManagerList2;
    /// <summary>
    /// Adds to the online list here only; nothing is sent to the server.
    /// </summary>
    public void AddDevice(CarManager car) => carManagerList1.Add(car);
    public static string GetCarGearType(CarManager car) => car.CarType;

    internal override void Register(Component owner)
    {
        owner.Handle(Routes.ListOnlineCars, GetResOnlineCarManagerList);
        owner.Handle(Routes.ListFleetCars, GetResVehicleManagementManagerList);
        owner.Handle(Routes.GetCar, GetResCarManager);
    }

    private void GetResOnlineCarManagerList(CarManagerListProto reply) =>
        Refill(carManagerList1, reply.CarManagerListProto_, ref OnDeviceListLoadDone1);

    private void GetResVehicleManagementManagerList(CarManagerListProto reply) =>
        Refill(carManagerList2, reply.CarManagerListProto_, ref OnDeviceListLoadDone2);

    /// <summary>
    /// The car is not kept, nor matched against the device asked for: the callback is the one place
    /// to take it.
    /// </summary>
    private void GetResCarManager(CarManager car) => OneShot.Run(ref OnCarManagerLoadDone, car);
}
