namespace Chenglan.Demo;

/// <summary>The cars that the school has when it opens, and who is training in them.</summary>
public static class Roster
{
    /// <summary>The cars that are listed one by one here. They keep clear of each other.</summary>
    public const int Regulars = 8;

    /// <summary>The device id of a car that is free for either subject.</summary>
    public const long FreeCar = FleetCar.FirstDeviceId + 2;

    private const string Saloon = "捷达VA3";
    private const double GoldenRatio = 0.6180339887;

    private static readonly TimeSpan UntilFirstFault = TimeSpan.FromSeconds(10);

    private static readonly CarEquipment Manual = new(IsAutomatic: false, HasObd: true);
    private static readonly CarEquipment Automatic = new(IsAutomatic: true, HasObd: true);

    public static List<FleetCar> Create(int count)
    {
        var (yard, road) = (SchoolGround.Plan, RoadGround.Plan);
        List<FleetCar> cars =
        [
            new(0, Saloon, yard) { Equipment = Manual },
            new(1, Vehicles.Suv, yard) { Equipment = Automatic, Coach = People.Coaches[1] },
            new(2, Saloon, yard) { Equipment = Manual },
            new(3, Vehicles.Motorcycle, yard) { Equipment = Manual with { HasObd = false }, Coach = People.Coaches[2] },
            new(4, Vehicles.Drone, yard)
            {
                Equipment = Automatic,
                IdleStatus = WorkStatus.OnlineSecond,
                Coach = People.Coaches[3],
            },
            new(5, Saloon, road) { Equipment = Automatic with { HasObd = false } },
            new(6, Vehicles.Suv, road) { Equipment = Manual, Coach = People.Coaches[3] },
            new(7, Saloon, road) { Equipment = Manual, IdleStatus = WorkStatus.Offline, Coach = People.Coaches[1] },
        ];

        var opening = Lap.Of(yard.Routes[1], Manner.Faulty);
        var hillAndCurve = yard.Routes[4]; // has no bays, into which a motorcycle could not reverse
        var firstFault = opening.Attempts.SelectMany(attempt => attempt.Deductions).First().Time;
        Board(cars[0], StudyType.Exam, new(opening.Drive, (int)((firstFault - UntilFirstFault) / Judge.TimeOf(1))));
        Board(cars[1], StudyType.Study, Clear(hillAndCurve, Manner.Faulty));
        Board(cars[3], StudyType.Study, Clear(hillAndCurve, Manner.Clean));
        Board(cars[5], StudyType.Exam, Clear(road.Routes[0], Manner.Faulty));
        foreach (var number in Enumerable.Range(Regulars, Math.Max(0, count - Regulars)))
        {
            cars.Add(Extra(number));
            Board(cars[number], StudyType.Study, Spread(cars[number]));
        }

        foreach (var car in cars.Where(car => car is { Training: null, IsDrone: false }))
            car.Parking = FreePlace(cars, car.Ground);
        return cars;

        TimedDrive Clear(TrainingRoute route, Manner manner) => Timetabled(cars, Lap.Of(route, manner).Drive, phase: 0);

        void Board(FleetCar car, int studyType, TimedDrive drive) => car.Training =
            new(People.Students[car.Number % People.Students.Count], studyType, [drive.Drive.Route], drive, car.Equipment);
    }

    /// <summary>The drive at this phase, or as soon after it as keeps it clear of the regular cars.</summary>
    public static TimedDrive Timetabled(IEnumerable<FleetCar> cars, Drive drive, int phase)
    {
        var others = cars.Take(Regulars).Where(car => car.Ground == drive.Ground).Select(car => car.Training?.Drive);
        return Traffic.Fit(drive, phase, [.. others.OfType<TimedDrive>()]) ?? new(drive, phase);
    }

    public static PlanPose FreePlace(IEnumerable<FleetCar> cars, GroundPlan ground) =>
        ground.Parking.MinBy(place => cars.Count(car => car.Training is null && car.Parking == place));

    private static FleetCar Extra(int number) => new(number, number % 5 == 0 ? Vehicles.Suv : Saloon, Grounds.All[number % 2])
    {
        Equipment = new(IsAutomatic: number % 3 == 0, HasObd: number % 7 != 0),
        Coach = People.Coaches[number / 2 % People.Coaches.Count],
    };

    // The routes take cars in turn. Steps of the golden ratio keep those of one route evenly apart.
    private static TimedDrive Spread(FleetCar car)
    {
        var (round, route) = Math.DivRem(car.Number / Grounds.All.Count, car.Ground.Routes.Count);
        var lap = Lap.Of(car.Ground.Routes[route], round % 3 == 0 ? Manner.Faulty : Manner.Clean);
        return new(lap.Drive, (int)((round + 1 + (double)route / car.Ground.Routes.Count) * GoldenRatio % 1 * lap.Length));
    }
}
