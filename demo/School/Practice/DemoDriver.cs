namespace Chenglan.Demo;

/// <summary>A made-up student who laps a practice room's route ahead of its members, and waits while one is in the way.</summary>
internal sealed class DemoDriver
{
    private const float HeadStart = 12, Clearance = 0.8f; // metres

    private readonly Drive drive;
    private long index, sent;

    public DemoDriver(TrainingRoute route)
    {
        drive = Lap.Of(route, Manner.Clean).Drive;
        index = drive.Moments.TakeWhile(moment => route.Start.Locate(moment.Pose.Position).Length() < HeadStart).Count();
    }

    public MoveUpload Next(IReadOnlyList<PlanPose> others)
    {
        // A car that is too near already came by itself, and is best driven away from.
        var waits = others.Any(other => IsNear(index + 1, other) && !IsNear(index, other));
        var sample = drive.Sample(waits ? index : ++index, new CarEquipment(IsAutomatic: false, HasObd: true));
        sample.FStar = sent++;
        if (waits)
            sample.CarSpeed = 0;

        // A simulated car reports the height at which it stands.
        sample.Y -= GroundPlan.SampleLift;
        return sample;
    }

    private bool IsNear(long moment, PlanPose other) =>
        TrainingCar.Outline(drive.At(moment).Pose, Clearance).Overlaps(TrainingCar.Outline(other));
}
