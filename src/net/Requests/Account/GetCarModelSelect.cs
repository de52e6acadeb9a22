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

    public void SendGetCarAndMoTuoModel(int vehicleType)
    {
        type = vehicleType;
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
    }

    // A list without models cannot tell its kind by them, so it is taken for the kind last asked for.
    private void ReceiveVehicleModels(CarModelSelect reply)
    {
        var isMotorcycles = reply.CarModelList is [var first, ..]
            ? first.CarModel_.Contains(MotorcycleMark)
            : type == VehicleType.Motorcycle;
        if (isMotorcycles)
            Store(out moTuoModelSelect, reply, ref OnMotuoModelLoadDone);
        else
            ReceiveCarModels(reply);
    }

    private void ReceiveCarModels(CarModelSelect reply) => Store(out carModelSelect, reply, ref OnCarModelLoadDone);
}
