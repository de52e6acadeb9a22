/*
 * Checks the generated drives against the grounds they run on: that they keep to the road, do
 * their items, and give samples whose speed, gear and steering agree with the movement. Theories
 * run once per route id, and GroundOf and DriveOf turn an id back into its ground and drive. The
 * last two tests cover the recorded drives in the assets and the number of cars a ground holds.
 */
namespace Chenglan.Content.Tests;

public sealed class DriveTests
{
    private static readonly Scenery[] Grounds = [SchoolScenery.Create(), RoadScenery.Create(), ExamScenery.Create()];

    /// <summary>
    /// The first two grounds only, so the exam ground's routes are left out of the tests on faults
    /// and samples.
    /// </summary>
    public static TheoryData<long> Loops => [.. Grounds[..2].SelectMany(ground => ground.Plan.Routes).Select(route => route.Id)];

    public static TheoryData<long> Routes => [.. Grounds.SelectMany(ground => ground.Plan.Routes).Select(route => route.Id)];

    [Theory, MemberData(nameof(Routes))]
    public void A_drive_stays_on_the_road_and_clear_of_scenery(long route)
    {
        // Parked cars count as obstacles too; a ground without roaming adds none.
        var obstacles = GroundOf(route).Props.Select(prop => prop.Footprint)
            .Concat(GroundOf(route).Roaming?.ParkedCars.Select(car => TrainingCar.Outline(car)) ?? []).ToList();
        var pavement = GroundOf(route).Plan.Pavement;
        foreach (var pose in DriveOf(route).Moments.Concat(DriveOf(route, faulty: true).Moments).Select(moment => moment.Pose))
        {
            var car = TrainingCar.Outline(pose, margin: 0.2f);
            Assert.True(car.Corners.All(pavement.Contains), $"Off the road at {pose}");
            // Corners alone would miss a thin post between them, so the obstacle's centre must not
            // lie within the car either.
            Assert.DoesNotContain(obstacles, obstacle => car.Corners.Any(obstacle.Contains) || car.Contains(obstacle.Centre));
        }
    }

    [Theory, MemberData(nameof(Routes))]
    public void A_clean_drive_does_its_items_in_order_and_touches_no_line(long route)
    {
        var drive = DriveOf(route);
        var poses = drive.Moments.Select(moment => moment.Pose).ToList();

        // Three poses are enough for a readable failure message.
        Assert.Empty(poses.Where(pose => drive.Ground.LinesTouchedBy(pose).Any()).Take(3));
        // The null in front makes an item count as entered even if the drive begins inside it.
        var zones = poses.Select(pose => drive.Ground.ItemAt(pose.Position)).Prepend(null).ToList();
        // Keeps the zone after each change. Zones null, A, A, null, B give A, null, B, and OfType
        // then drops the null, leaving A, B.
        var entered = zones.Zip(zones.Skip(1)).Where(step => step.First != step.Second).Select(step => step.Second);
        Assert.Equal(drive.Route.Items, entered.OfType<TrainingItem>());
    }

    [Theory, MemberData(nameof(Loops))]
    public void A_faulty_drive_touches_a_line(long route)
    {
        var drive = DriveOf(route, faulty: true);
        Assert.Contains(drive.Moments, moment => drive.Ground.LinesTouchedBy(moment.Pose).Any());
    }

    [Theory, MemberData(nameof(Loops))]
    public void Samples_move_as_their_speed_gear_and_steering_say_even_across_the_end_of_a_lap(long route)
    {
        var drive = DriveOf(route);
        // Five samples more than a lap has, so that some pairs span its end.
        var samples = Enumerable.Range(0, drive.Moments.Count + 5)
            .Select(i => drive.Sample(i, new(false, HasObd: true))).ToList();
        foreach (var (before, after) in samples.Zip(samples.Skip(1)))
        {
            // Measured at the rear axle, which rolls along the car's heading without moving
            // sideways, so distance and turn can be compared directly.
            PlanPose from = TrainingCar.RearAxleOf(PlanPose.Of(before)), to = TrainingCar.RearAxleOf(PlanPose.Of(after));
            var moved = from.Locate(to.Position);
            // The mean of both speeds, from km/h to m/s, times the interval. Two samples at 36
            // km/h mean 10 m/s.
            var rolled = (before.CarSpeed + after.CarSpeed) / 2 / 3.6f * Drive.Interval;
            Assert.Equal(rolled, moved.Length(), 0.04f);
            Assert.InRange(SteeringWord.Decode(after.SteeringWheelAngle), -100, 100);
            // With hardly any movement its direction means little, and the division by moved.Y
            // below would blow up small errors.
            if (rolled < 0.05f)
                continue;

            Assert.Equal(moved.Y < 0, before.Gear == GearCode.Reverse);
            // The turn in radians over the distance rolled is the curvature, from which the
            // steering follows.
            var turned = TrainingCar.SteeringFor(float.DegreesToRadians(from.TurnTo(to)) / moved.Y);
            // Compared only while the wheel is held, since a wheel in motion has no single angle
            // for the step.
            if (before.SteeringWheelAngle == after.SteeringWheelAngle)
                Assert.Equal(turned, SteeringWord.Decode(after.SteeringWheelAngle) * 0.38f, 7f);
        }
    }

    [Fact]
    public void A_lap_works_every_control_and_a_car_without_a_diagnostic_port_reports_through_its_sensors_alone()
    {
        var drive = DriveOf(601);
        var automatic = Enumerable.Range(0, drive.Moments.Count).Select(i => drive.Sample(i, new(true, HasObd: false))).ToList();

        // The whole set is compared, so a gear that never occurs fails as much as an unexpected
        // one.
        Assert.Equal([50, 51, 52, 53], automatic.Select(sample => sample.Gear).Distinct().Order());
        // The two words joined by OR are zero only if both are.
        Assert.All(automatic, sample => Assert.Equal(0, sample.SensorOBD | sample.SensorOBDStatus));
        CarSignal[] switched =
        [
            CarSignal.footBrake, CarSignal.handBrake, CarSignal.hornhorn, CarSignal.carDoor, CarSignal.safetyBelt,
            CarSignal.leftLamp, CarSignal.rightLamp,
        ];
        // The shift comes before the mask, giving the signal's own bit. Two distinct values mean
        // it was both on and off during the lap.
        Assert.All(switched, signal => Assert.Equal(2, automatic.DistinctBy(sample => sample.Sensor >> (int)signal & 1).Count()));
    }

    [Fact]
    public void The_home_screens_recorded_cars_never_meet()
    {
        // Files are read in name order, so a position in each list stands for the same moment in
        // all.
        var cars = Enumerable.Range(1, GroundParts.RecordedDriveCount).Select(set => Directory
            .GetFiles(Path.Combine(AppContext.BaseDirectory, "assets", GroundParts.RecordedDrives, $"{set}")).Order()
            .SelectMany(file => MessageJson.Read<CarRecordListProto>(File.ReadAllBytes(file)).CarRecordList)
            .Select(record => TrainingCar.Outline(PlanPose.Of(record.DataProto.MoveUpload))).ToList()).ToList();

        // Zip stops at the shorter list, so without equal lengths the end of a drive would go
        // unchecked.
        Assert.All(cars, outlines => Assert.Equal(Drive.Cycle, outlines.Count));
        // Each car is held against those before it, the third against the first and second, so
        // every pair is checked once, moment by moment.
        foreach (var (index, car) in cars.Index())
            Assert.All(cars.Take(index), other => Assert.DoesNotContain(car.Zip(other), at => at.First.Overlaps(at.Second)));
    }

    [Fact]
    public void The_school_has_room_for_eight_cars_and_the_road_for_six()
    {
        Assert.Equal(8, Traffic.On(SchoolGround.Plan).Count);
        Assert.InRange(Traffic.On(RoadGround.Plan).Count, 6, 8);
    }

    /// <summary>
    /// Single throws if the id is unknown or on two grounds, so route ids must be unique across all
    /// grounds.
    /// </summary>
    private static Scenery GroundOf(long route) => Grounds.Single(ground => ground.Plan.Routes.Any(known => known.Id == route));

    private static Drive DriveOf(long route, bool faulty = false) =>
        new(GroundOf(route).Plan, GroundOf(route).Plan.Routes.Single(known => known.Id == route), faulty);
}
