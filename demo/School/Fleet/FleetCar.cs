namespace Chenglan.Demo;

/// <summary>One of the school's vehicles. It is parked unless someone trains in it; a drone just flies.</summary>
/// <param name="number">Its place in the fleet, from 0.</param>
/// <param name="model">The name of its package.</param>
/// <param name="home">The ground on which it starts the day.</param>
public sealed class FleetCar(int number, string model, GroundPlan home)
{
    public const long FirstDeviceId = 1001;

    public int Number => number;

    public long DeviceId => FirstDeviceId + number;

    public string UniqueId => $"CL{DeviceId:D8}";

    public string Plate => IsDrone ? $"巡场{number:D2}号" : $"浙A{6018 + number * 17}学";

    public string Model => model;

    public GroundPlan Home { get; } = home;

    public CarEquipment Equipment { get; init; }

    public Account Coach { get; init; } = Account.Coach;

    /// <summary>Its work status while nobody trains in it.</summary>
    public int IdleStatus { get; init; } = WorkStatus.Online;

    public GroundPlan Ground { get; set; } = home;

    public PlanPose Parking { get; set; }

    public Training? Training { get; set; }

    public bool IsDrone => model == Vehicles.Drone;

    public int Status => Training switch
    {
        null => IdleStatus,
        { StudyType: StudyType.Exam } => WorkStatus.Training,
        _ => WorkStatus.TrainingSecond,
    };

    public CarManager Details() => new()
    {
        DeviceId = DeviceId,
        UniqueId = UniqueId,
        Numberplate = Plate,
        Model = model,
        RealName = Coach.Name,
        Area = Ground.Name,
        CarType = Equipment.IsAutomatic ? CarTypeText.Automatic : CarTypeText.Manual,
        WorkStatus = Status,
    };

    public DataProtoForGround StateAt(long tick) => new()
    {
        DataProto = new() { MoveUpload = SampleAt(tick), StringValue = StringValue.Of(DeviceId) },
        Numberplate = Plate,
        Model = model,
        WorkStatus = Status,
    };

    private MoveUpload SampleAt(long tick)
    {
        if (IsDrone)
            return new DroneFlight(Ground).Sample(tick);
        if (Training is not null)
            return Training.SampleAt(tick);

        // Unlinked, so that a car whose training has ended is put in its place rather than sent gliding across the ground.
        var sample = Drive.Parked(Ground, Parking, tick, Equipment);
        sample.ConnStatus = 0;
        return sample;
    }
}
