namespace Chenglan.Content;

/// <summary>One lap of a route, from moving off to parking there again. Its last sample leads into its first.</summary>
public sealed class Drive
{
    /// <summary>Seconds between samples.</summary>
    public const float Interval = 0.2f;

    /// <summary>Every drive fits whole laps into this many samples, so cars that miss each other once always do.</summary>
    public const int Cycle = 1440;

    private const float Vacant = 0.6f; // of a stop for parking: the door is shut again and the belt still off

    /// <param name="ground">The ground that the route belongs to.</param>
    /// <param name="route">The way to take.</param>
    /// <param name="faulty">Whether the driver touches a line on the way.</param>
    public Drive(GroundPlan ground, TrainingRoute route, bool faulty = false)
    {
        Ground = ground;
        Route = route;
        var bicycle = new Bicycle(route.Path(faulty));
        var count = Cycle / Math.Clamp((int)MathF.Round(Cycle * Interval / bicycle.Duration), 1, 6);
        var haste = bicycle.Duration / (count * Interval);
        Moments = [.. Enumerable.Range(0, count).Select(i => bicycle.At(i * Interval * haste))
            .Select(moment => moment with { Speed = moment.Speed * haste })];
    }

    public GroundPlan Ground { get; }

    public TrainingRoute Route { get; }

    public IReadOnlyList<Moment> Moments { get; }

    /// <summary>The motion at a sample of any lap.</summary>
    public Moment At(long index) => Moments[(int)(index % Moments.Count)];

    /// <summary>A new telemetry sample for an index of any lap, which is also its counter.</summary>
    public MoveUpload Sample(long index, CarEquipment equipment) => Sample(Ground, At(index), index, equipment);

    /// <summary>A new telemetry sample of a car that stands with its handbrake on and nobody in it.</summary>
    public static MoveUpload Parked(GroundPlan ground, PlanPose place, long counter, CarEquipment equipment) =>
        Sample(ground, new(place, 0, 0, 0, new(place, 0, 0, 0, Indicator.Off), Halt.Parked, Vacant), counter, equipment);

    private static MoveUpload Sample(GroundPlan ground, Moment moment, long counter, CarEquipment equipment)
    {
        var sample = Telemetry.Locate(ground.Reported(moment.Pose.Position), moment.Pose.Yaw, moment.Speed, counter);
        var rise = ground.HeightAt(moment.Pose.At(0, 0.5f)) - ground.HeightAt(moment.Pose.At(0, -0.5f));
        Telemetry.AddControls(sample, new Controls(moment, rise, equipment.IsAutomatic), equipment.HasObd);
        return sample;
    }
}

/// <summary>What a car is fitted with: its gearbox, and whether it reports through its diagnostic port too.</summary>
public readonly record struct CarEquipment(bool IsAutomatic, bool HasObd);
