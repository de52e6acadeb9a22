namespace Chenglan.Content;

/// <summary>Timetables cars on a ground so that they never run into each other.</summary>
public static class Traffic
{
    private const int MostCars = 8;
    private const float Gap = 0.7f; // metres round each car
    private const int Leeway = 8; // samples by which a car may be early or late
    private const int FaultyEvery = 3;

    /// <summary>Up to eight cars, as room allows. They take the routes in turn, and every third touches lines.</summary>
    public static IReadOnlyList<TimedDrive> On(GroundPlan ground)
    {
        var cars = new List<TimedDrive>();
        for (var i = 0; i < MostCars; i++)
        {
            var drive = new Drive(ground, ground.Routes[i % ground.Routes.Count], faulty: i % FaultyEvery == FaultyEvery - 1);
            if (Fit(drive, i * Drive.Cycle * 3 / MostCars, cars) is { } car)
                cars.Add(car);
        }
        return cars;
    }

    /// <summary>The drive at the first phase from the preferred one that keeps clear of the others, if there is one.</summary>
    public static TimedDrive? Fit(Drive drive, int preferred, IReadOnlyList<TimedDrive> others) =>
        Enumerable.Range(0, drive.Moments.Count / Leeway)
            .Select(delay => new TimedDrive(drive, (preferred + delay * Leeway) % drive.Moments.Count))
            .FirstOrDefault(car => !others.Any(other => Meet(car, other)));

    private static bool Meet(TimedDrive car, TimedDrive other) => Enumerable.Range(Leeway, Drive.Cycle).Any(tick =>
        TooClose(car.PoseAt(tick), other.PoseAt(tick))
        || TooClose(car.PoseAt(tick - Leeway), other.PoseAt(tick))
        || TooClose(car.PoseAt(tick + Leeway), other.PoseAt(tick)));

    private static bool TooClose(PlanPose car, PlanPose other) =>
        Vector2.Distance(car.Position, other.Position) < 2 * TrainingCar.Length
        && TrainingCar.Outline(car, Gap).Overlaps(TrainingCar.Outline(other, Gap));
}

/// <summary>A drive that is <paramref name="Phase"/> samples into its lap at tick 0 of the ground's shared clock.</summary>
public sealed record TimedDrive(Drive Drive, int Phase)
{
    public PlanPose PoseAt(long tick) => Drive.At(tick + Phase).Pose;

    public MoveUpload Sample(long tick, CarEquipment equipment) => Drive.Sample(tick + Phase, equipment);
}
