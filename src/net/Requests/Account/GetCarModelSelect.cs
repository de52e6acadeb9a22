namespace Chenglan.Net;

/// <summary>The car and motorcycle (MoTuo) models on offer, and the choice of one.</summary>
public sealed class GetCarModelSelect : RequestClient
{
    private const string MotorcycleMark = "摩托";

    public CarModelSelect carModelSelect = new();
    public CarModelSelect moTuoModelSelect = new();
    public Action? OnCarModelLoadDone;
    public Action? OnMotuoModelLoadDone;
    public Action<int>? OnCarModelSelectLoadDone;

    /// <summary>The vehicle type last asked for.</summary>
    public int type;

    // The types still awaiting their lists, oldest first: the school answers them in the order they were asked.
    // A request made while the link is down is never sent, and so awaits nothing.
    private readonly List<int> awaited = [];

    public void SendGetCarAndMoTuoModel(int vehicleType)
    {
        type = vehicleType;
        if (Socket.instance.Link.State == SocketState.Open)
            awaited.Add(vehicleType);
        Socket.Send(Routes.ListVehicleModels, vehicleType);
    }

    public void SendGetCarModelSelect(long modelId) => Socket.Send(Routes.ChooseCarModel, modelId);
    public void SendGetCarModel() => Socket.Send(Routes.ListCarModels);

    public void SetOnCarModelLoadDone(Action done) => OnCarModelLoadDone = done;
    public void SetOnMotuoModelLoadDone(Action done) => OnMotuoModelLoadDone = done;
    public void SetOnCarModelSelectLoadDone(Action<int> done) => OnCarModelSelectLoadDone = done;

    public CarModelSelect GetCarModel() => carModelSelect;
    public CarModelSelect GetMoTuoModel() => moTuoModelSelect;

    /// <summary>For a change of user: each kept list names the vehicle of whoever asked for it.</summary>
    internal void ForgetLists()
    {
        carModelSelect = new();
        moTuoModelSelect = new();
    }

    internal override void Register(Component owner)
    {
        owner.Handle(Routes.ListVehicleModels, ReceiveVehicleModels);
        owner.Handle(Routes.ListCarModels, ReceiveCarModels);
        owner.HandleNumber(Routes.ChooseCarModel, status => OneShot.Run(ref OnCarModelSelectLoadDone, status));
        Socket.instance.Link.Ended += awaited.Clear;
        // An answer with an error status has no list, but it is the school's answer all the same.
        Socket.instance.Link.Refused += route =>
        {
            if (route == Routes.ListVehicleModels.Code)
                TakeOldest();
        };
    }

    // A list without models cannot tell its kind by them, so it is taken for the kind of the request it answers.
    private void ReceiveVehicleModels(CarModelSelect reply)
    {
        bool isMotorcycles;
        if (reply.CarModelList is [var first, ..])
        {
            isMotorcycles = first.CarModel_.Contains(MotorcycleMark);
            SettleUpTo(isMotorcycles);
        }
        else
        {
            isMotorcycles = (TakeOldest() ?? type) == VehicleType.Motorcycle;
        }
        if (isMotorcycles)
            Store(out moTuoModelSelect, reply, ref OnMotuoModelLoadDone);
        else
            ReceiveCarModels(reply);
    }

    private void ReceiveCarModels(CarModelSelect reply) => Store(out carModelSelect, reply, ref OnCarModelLoadDone);

    /// <summary>
    /// A list answers the oldest request for its kind, or else the oldest of all; the requests asked before it will not be
    /// answered now.
    /// </summary>
    private void SettleUpTo(bool motorcycles)
    {
        var answered = Math.Max(awaited.FindIndex(asked => (asked == VehicleType.Motorcycle) == motorcycles), 0);
        awaited.RemoveRange(0, Math.Min(answered + 1, awaited.Count));
    }

    private int? TakeOldest()
    {
        if (awaited is not [var oldest, ..])
            return null;
        awaited.RemoveAt(0);
        return oldest;
    }
}
