/*
 * Drives whole vehicles with a TestDriver and measures where they end up: on a turning circle, on
 * the hill, at a creep, at rest or against a wall. Start places the vehicle, attaches the driver
 * and lets it settle; a test then sets the controls, gives the body a speed if it needs one, and
 * lets time pass. Controls stay as set until changed, because the driver applies them again each
 * frame. Several tests repeat at 30 and 144 frames a second, so their results must not hang on the
 * frame rate.
 */
namespace Chenglan.Engine.Tests;

public sealed class DrivingTests : IDisposable
{
    /// <summary>
    /// The hill climbs 1 in 10 from its foot, so the ground here is at 1.0 and the vehicle starts
    /// 0.1 above it. Start compares against this very value to decide whether the brakes stay on.
    /// </summary>
    private static readonly Vector3 OnTheHill = new(0, 1.1f, ProvingGround.HillFoot + 10);

    private readonly ProvingGround ground = new();

    public void Dispose() => ground.Dispose();

    [Theory]
    [InlineData(30, 350, 0)]
    [InlineData(144, 350, 0)]
    [InlineData(60, -350, 0)]
    [InlineData(30, 350, 1.5f)]
    [InlineData(144, 350, 1.5f)]
    public void On_full_lock_the_rear_axle_follows_the_circle_that_the_steering_sets(int frameRate, float torque, float pace)
    {
        var driver = Start(ProvingGround.Car, frameRate: frameRate);
        (driver.Torque, driver.Steer) = (torque, TestDriver.FullLock);
        var (left, right) = (0f, 0f);

        ground.Watch(50, () =>
        {
            // With a pace of 0 this is never true, so the car just creeps round; with 1.5 it is
            // pushed whenever it drops below that speed.
            driver.Accelerating = Math.Abs(driver.Speed) < pace;
            (left, right) = (Math.Min(left, driver.RearAxle.X), Math.Max(right, driver.RearAxle.X));
        });

        // The rear axle runs on a radius of wheelbase / tan(steering angle). The tangent of 38
        // degrees is about 0.78, which gives 1.28 wheelbases.
        var radius = ProvingGround.Wheelbase / MathF.Tan(float.DegreesToRadians(TestDriver.FullLock));
        Assert.InRange((right - left) / 2 / radius, 0.98, 1.02);
        Assert.InRange(left, -0.1, 0);
    }

    [Theory]
    [InlineData(2000, 0, 0)]
    [InlineData(2000, 350, 0)]
    [InlineData(5000, -350, 180)]
    [InlineData(2000, 0, 70)]
    public void A_braked_car_stays_where_it_is_on_the_hill(float brake, float torque, float yaw)
    {
        var driver = Start(ProvingGround.Car, OnTheHill, yaw);
        (driver.Brake, driver.Torque, driver.Steer) = (brake, torque, 20);
        ground.Run(1);

        Assert.InRange(Travel(driver, 10).Length(), 0, 0.005);
    }

    /// <summary>
    /// Uphill is towards +Z, so the car that is turned by 180 degrees has to climb in reverse, with
    /// negative torque.
    /// </summary>
    [Theory]
    [InlineData(3500, 0)]
    [InlineData(350, 0)]
    [InlineData(-300, 180)]
    public void A_car_pulls_away_up_the_hill(float torque, float yaw)
    {
        var driver = Start(ProvingGround.Car, OnTheHill, yaw);
        (driver.Brake, driver.Torque, driver.Accelerating) = (0, torque, true);

        Assert.InRange(Travel(driver, 2).Z, 0.4, 8);
    }

    [Theory]
    [InlineData(30, 350)]
    [InlineData(144, 350)]
    [InlineData(60, -350)]
    public void A_car_in_gear_slows_to_a_creep_and_keeps_it(int frameRate, float torque)
    {
        var driver = Start(ProvingGround.Car, frameRate: frameRate);
        (driver.Torque, driver.Body.Velocity) = (torque, Vector3.UnitZ * 3 * Math.Sign(torque));
        // TestDriver takes off 2 a second down to 0.5, so a start at 3 needs (3 - 0.5) / 2 = 1.25
        // seconds of these 7; the rest shows that the creep lasts.
        ground.Run(7);

        Assert.InRange(Travel(driver, 4).Z / 4 * Math.Sign(torque), 0.45, 0.6);
    }

    [Theory]
    [InlineData(30, 0)]
    [InlineData(144, 0)]
    [InlineData(60, 5000)]
    public void A_car_out_of_gear_comes_to_a_stand_on_its_wheels_and_does_not_tremble(int frameRate, float brake)
    {
        var driver = Start(ProvingGround.Car, frameRate: frameRate);
        (driver.Brake, driver.Body.Velocity) = (brake, Vector3.UnitZ * 3);
        ground.Run(4);
        var (place, up) = (driver.Transform.Position, driver.Transform.Up);

        // The point one unit above the origin shifts when the car moves or tilts, so a single
        // distance covers both.
        ground.Watch(10, () => Assert.InRange(Vector3.Distance(place + up, driver.Transform.ToWorld(Vector3.UnitY)), 0, 0.001));
        Assert.Equal(0, place.Y, 0.005);
    }

    [Theory]
    [InlineData(false, 3500, 0, 0)]
    [InlineData(false, 3500, 0, 20)]
    [InlineData(false, 350, 0, 20)]
    [InlineData(false, 0, 5000, 20)]
    [InlineData(true, 1750, 0, 0)]
    [InlineData(true, 1750, 0, 20)]
    public void Full_lock_either_way_neither_spins_nor_tips_a_vehicle(bool motorcycle, float torque, float brake, float speed)
    {
        var driver = Start(motorcycle ? ProvingGround.Motorcycle : ProvingGround.Car, new(0, 0, -100));
        (driver.Torque, driver.Brake, driver.Body.Velocity) = (torque, brake, Vector3.UnitZ * speed);
        // At 350 or less the driver slows the vehicle towards a creep or a stop instead of letting
        // the torque build up speed.
        driver.Accelerating = torque > 350;

        foreach (var side in new[] { 1, -1, 1, 0 })
        {
            driver.Steer = side * (motorcycle ? 50 : TestDriver.FullLock);
            ground.Watch(3, () =>
            {
                Assert.InRange(driver.Transform.Up.Y, 0.99, 1.001);
                Assert.InRange(Vector3.Dot(driver.Body.Velocity, driver.Transform.Right), -1, 1);
            });
        }
    }

    [Fact]
    public void A_car_that_is_dropped_with_its_brakes_off_lands_on_the_spot()
    {
        var driver = Start(ProvingGround.Car);
        driver.Transform.Position = new(5, 2, 5);

        Assert.InRange(Vector3.Distance(new(0, -2, 0), Travel(driver, 3)), 0, 0.03);
    }

    [Fact]
    public void A_motorcycle_stands_upright_across_the_hill()
    {
        var driver = Start(ProvingGround.Motorcycle, OnTheHill, 90);

        Assert.InRange(Travel(driver, 10).Length(), 0, 0.01);
        Assert.InRange(driver.Transform.Up.Y, 0.999, 1.001);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    public void A_thin_wall_stops_a_car_at_full_speed_and_both_hear_of_it(float yaw)
    {
        var driver = Start(ProvingGround.Car, yaw: yaw);
        // At a speed of 20 the car covers 0.33 in a frame of 1/60 second, some 16 times the wall's
        // thickness, so looking for overlap once a frame could miss it.
        var wall = ground.AddBox(new(0, 0, 20), new(400, 500, 0.02f));
        List<Contact> hits = [];
        wall.ContactBegan += hits.Add;
        driver.Node.GetInTree<Collider>()!.ContactBegan += hits.Add;
        (driver.Accelerating, driver.Torque, driver.Body.Velocity) = (true, 3500, driver.Transform.Forward * 20);

        ground.Watch(3, () => Assert.True(driver.Transform is { Position: { Z: < 20, Y: > -0.2f and < 1 }, Up.Y: > 0.9f }));

        Assert.Equivalent(new[] { driver.Node.Name, wall.Node.Name }, hits.Take(2).Select(hit => hit.Other.Name));
        // Also 20 at a yaw of 30, where the part of the speed straight into the wall would be just
        // 20 * cos 30 = 17.3.
        Assert.Equal(20, hits[0].Speed, 0.5);
    }

    [Fact]
    public void A_car_neither_falls_through_the_ground_nor_drives_through_the_hill_at_full_speed()
    {
        var driver = Start(ProvingGround.Car);
        (driver.Transform.Position, driver.Body.Velocity) = (new(0, 3, ProvingGround.HillFoot - 40), new(0, -20, 0));
        (driver.Accelerating, driver.Torque) = (true, 3500);
        ground.Watch(1, () => Assert.InRange(driver.Transform.Position.Y, -0.2, 3));
        driver.Body.Velocity = Vector3.UnitZ * 20;

        // Ends as well when the speed falls to 18 or less, so a car that is held up fails the
        // height check instead of looping for ever. At 15 past the foot the slope is 1.5 high.
        while (driver.Transform.Position.Z < ProvingGround.HillFoot + 15 && driver.Speed > 18)
            ground.Frame();

        Assert.Equal(1.5, driver.Transform.Position.Y, 0.15);
    }

    /// <summary>Lets a vehicle settle on its brakes, which stay on only where it stands on the hill.</summary>
    private TestDriver Start(Template vehicle, Vector3 position = default, float yaw = 0, int frameRate = 60)
    {
        ground.FrameLength = 1.0 / frameRate;
        var driver = ground.Place(vehicle, position, yaw).Node.Attach(new TestDriver { Brake = 2000 });
        ground.Run(2);
        if (position != OnTheHill)
            driver.Brake = 0;
        return driver;
    }

    private Vector3 Travel(TestDriver driver, double seconds)
    {
        // Read before time runs, so a test that moves the vehicle has to do so before it calls
        // this.
        var start = driver.Transform.Position;
        ground.Run(seconds);
        return driver.Transform.Position - start;
    }
}
