namespace Chenglan.Demo;

/// <summary>Keeps the cars, lists them, and counts the ticks by which they all move.</summary>
public sealed class FleetService : Service
{
    private bool isMoving;

    public FleetService(School school) : base(school)
    {
        Answer(Routes.ListOnlineCars, _ => ListOf(Cars.Where(car => WorkStatus.IsWatchable(car.Status))));
        Answer(Routes.ListFleetCars, visitor => ListOf(visitor.Account.IsStaff ? Cars : []));
        Answer(Routes.ListRecordedCars, _ => ListOf(Cars.Where(car => !car.IsDrone)));
        Answer(Routes.ListDevices, _ => new() { DeviceEntityList = { Cars.Select(DeviceOf) } });
        Answer(Routes.GetCar, (_, id) => WithDeviceId(id.ToInt64())?.Details() ?? new());
        Answer(Routes.GetNumberplate, (_, id) => StringValue.Of(WithDeviceId(id.ToInt64())?.Plate ?? ""));
        Answer(Routes.GetGroundOfCar, (_, id) => StringValue.Of(WithUniqueId(id.Value)?.Ground.Id ?? 0));
        Every(Drive.Interval, Step);
    }

    public event Action? Moved;

    public IReadOnlyList<FleetCar> Cars => field ??= Roster.Create(School.Options.CarCount);

    /// <summary>The counter of the cars' latest samples.</summary>
    public long Tick { get; private set; }

    public FleetCar? WithDeviceId(long id) => Cars.FirstOrDefault(car => car.DeviceId == id);

    public FleetCar? WithUniqueId(string id) => Cars.FirstOrDefault(car => car.UniqueId == id);

    public IEnumerable<FleetCar> On(GroundPlan ground) => Cars.Where(car => car.Ground == ground);

    /// <summary>The cars wait for their first viewer, who thus always sees the same opening.</summary>
    public void SetOff() => isMoving = true;

    /// <summary>The latest samples of a ground's cars. The client takes the ground's height from the first.</summary>
    public DataProtoListProto StatesOn(GroundPlan ground, FleetCar? first = null) => new()
    {
        TrainId = ground.Id,
        DataProtoList = { On(ground).OrderBy(car => car != first).Select(car => car.StateAt(Tick)) },
    };

    private static CarManagerListProto ListOf(IEnumerable<FleetCar> cars) =>
        new() { CarManagerListProto_ = { cars.Select(car => car.Details()) } };

    private static DeviceEntity DeviceOf(FleetCar car) => new()
    {
        DeviceId = car.DeviceId,
        DeviceName = $"车载终端{car.DeviceId}",
        UniqueId = car.UniqueId,
        Numberplate = car.Plate,
        Area = car.Ground.Name,
        WorkStatus = car.Status,
    };

    private void Step()
    {
        if (!isMoving)
            return;

        Tick++;
        Moved?.Invoke();
    }
}
