/*
 * Drives a vehicle by keys over simulated seconds and holds the measured figures to ranges. A test
 * builds its own TestDrive, which has already run three seconds on the handbrake, then shifts,
 * presses or taps, and either runs the ground for a time or watches it with a callback that
 * samples as it goes. Running minima and maxima are kept in locals that the callback closes over.
 * Several tests vary the frame rate between 30 and 144, so a figure that depends on the frame
 * length falls out of its range.
 */
using Xunit.Abstractions;

namespace Chenglan.Practice.Tests;

/// <summary>The figures that make the simulator feel like a car. Each test prints what it measured.</summary>
public sealed class HandlingTests(ITestOutputHelper output)
{
    private const Key Drive = Key.D1;

    [Theory]
    [InlineData(30, Drive, 0)]
    [InlineData(144, Drive, 0)]
    [InlineData(60, Key.R, 0)]
    [InlineData(30, Drive, 1.4f)]
    [InlineData(144, Drive, 1.4f)]
    public void On_full_lock_the_rear_axle_follows_the_circle_that_the_steering_sets(int frameRate, Key gear, float pace)
    {
        using var drive = new TestDrive(frameRate);
        drive.Press(Key.D);
        // D stays down to the end of the test. The handbrake still holds during this second, so
        // the steering turns before the car moves.
        drive.Ground.Run(1);
        drive.SetOff(gear);
        var (left, right) = (0f, 0f);

        drive.Ground.Watch(50, () =>
        {
            // Holds the pace by pressing and lifting the accelerator. With a pace of 0 no speed is
            // below it, so W is never pressed and the car moves at its creep.
            drive.Ground.Game.Input.Send(Math.Abs(drive.Speed) < pace ? new KeyPressed(Key.W) : new KeyReleased(Key.W));
            left = Math.Min(left, drive.RearAxle.X);
            right = Math.Max(right, drive.RearAxle.X);
        });

        var wheelbase = Vector3.Distance(drive.Wheels[0].Transform.Position, drive.Wheels[2].Transform.Position);
        // 520 degrees at the steering wheel over 13.68 is 38.01 degrees at the road wheels; its
        // tangent is 0.782, so the radius is 1.28 wheelbases.
        var radius = wheelbase / MathF.Tan(float.DegreesToRadians(520 / 13.68f));
        // The sideways span is a diameter only once the car has gone half-way round, so the 50 s
        // have to cover at least that.
        Check("radius over wheelbase / tan(steer)", (right - left) / 2 / radius, 0.97, 1.03);
        Assert.InRange(left, -0.1, 0);
    }

    [Theory]
    [InlineData(30, Key.P, false, 0)]
    [InlineData(144, Key.N, false, 70)]
    [InlineData(60, Drive, false, 0)]
    [InlineData(30, Drive, true, 0)]
    [InlineData(144, Key.R, true, 180)]
    public void On_either_brake_the_car_stays_where_it_is_on_the_hill(int frameRate, Key gear, bool onFootBrake, float yaw)
    {
        using var drive = new TestDrive(frameRate, position: TestDrive.OnTheHill, yaw: yaw);
        drive.Shift(gear);
        if (onFootBrake)
        {
            // Space takes the handbrake off, so S alone has to hold the car. The second that
            // follows lets it settle before its travel is measured.
            drive.User.Tap(Key.Space);
            drive.Press(Key.S);
            drive.Ground.Run(1);
        }

        Check("metres in 10 s", drive.Travel(10).Length(), 0, 0.005);
    }

    [Theory]
    [InlineData(false, false, Drive, 0)]
    [InlineData(false, false, Key.R, 180)]
    [InlineData(true, false, Key.D1, 0)]
    [InlineData(true, true, Key.D1, 0)]
    public void A_vehicle_pulls_away_up_the_hill(bool isManual, bool isMotorcycle, Key gear, float yaw)
    {
        using var drive = new TestDrive(60, isManual, isMotorcycle, TestDrive.OnTheHill, yaw);
        drive.Shift(gear);
        drive.Press(Key.W);
        drive.User.Tap(Key.Space);

        // Z grows uphill. The reversing row starts turned by 180 degrees and so gains Z as well,
        // while a roll back gives a negative figure.
        Check("metres in 2 s", drive.Travel(2).Z, 0.4, 8);
    }

    [Theory]
    [InlineData(30, false, Drive, 1)]
    [InlineData(144, false, Drive, 1)]
    [InlineData(60, false, Key.R, -1)]
    [InlineData(60, true, Key.D2, 1)]
    [InlineData(60, true, Key.R, -1)]
    public void A_car_in_gear_slows_to_a_creep_and_keeps_it(int frameRate, bool isManual, Key gear, int way)
    {
        using var drive = new TestDrive(frameRate, isManual);
        drive.SetOff(gear);
        drive.User.Tap(Key.W, 1);
        drive.Ground.Run(8);

        // Reverse runs towards negative Z, and way turns that positive. The range is 1.62 to 2.16
        // km/h, which agrees with the speed of 2 asserted next.
        Check("metres a second", drive.Travel(4).Z / 4 * way, 0.45, 0.6);
        Assert.Equal(2, drive.Kernel.speed);
    }

    [Theory]
    [InlineData(30, Key.N)]
    [InlineData(144, Key.N)]
    [InlineData(60, Key.P)]
    public void Out_of_gear_and_off_its_brakes_the_car_comes_to_a_stand_and_does_not_tremble(int frameRate, Key gear)
    {
        using var drive = new TestDrive(frameRate);
        drive.SetOff(Drive);
        drive.Ground.Run(2);
        drive.Shift(gear);
        drive.User.Tap(Key.S);
        drive.Ground.Run(3);
        // A point one metre above the car's origin moves when the body pitches or rolls as well as
        // when it slides.
        var (roof, furthest) = (drive.Car.ToWorld(Vector3.UnitY), 0f);

        // Keeps the largest distance rather than the last one, since a tremble could end where it
        // began.
        drive.Ground.Watch(10, () => furthest = Math.Max(furthest, Vector3.Distance(roof, drive.Car.ToWorld(Vector3.UnitY))));

        Check("metres in 10 s", furthest, 0, 0.001);
    }

    [Theory]
    [InlineData(false, 0, Key.W)]
    [InlineData(false, 8, Key.W)]
    [InlineData(false, 8, Key.S)]
    [InlineData(true, 0, Key.W)]
    [InlineData(true, 8, Key.W)]
    public void Full_lock_either_way_neither_spins_nor_tips_a_vehicle(bool isMotorcycle, double runUp, Key pedal)
    {
        using var drive = new TestDrive(isMotorcycle: isMotorcycle, position: new(0, 0, -200));
        var wheel = drive.Ground.Scene.Require<SteeringWheel2D>();
        drive.SetOff(Drive);
        drive.User.Tap(Key.W, runUp);
        drive.Press(pedal);

        foreach (var side in new[] { 1, -1, 1, 0 })
        {
            // The angle is set outright instead of by keys, so the wheel jumps from one lock to
            // the other without the time a key would take.
            wheel.wheelBeingHeld = true;
            wheel.wheelAngle = side * wheel.maximumSteeringAngle;
            drive.Ground.Watch(3, () =>
            {
                // 0.99 allows a lean of about 8 degrees; the upper limit leaves room for rounding.
                Assert.InRange(drive.Car.Up.Y, 0.99, 1.001);
                Assert.InRange(Vector3.Dot(drive.Kernel.Vehicle.Body.Velocity, drive.Car.Right), -1, 1);
            });
        }
    }

    [Fact]
    public void At_its_top_speed_the_car_stops_at_a_thin_wall()
    {
        using var drive = new TestDrive();
        // At 72 km/h, or 20 m/s, a frame at the default 60 a second carries the car 0.33 m, over
        // 16 times the wall's 0.02, so looking for contact at frame ends alone could miss it.
        drive.Ground.AddBox(new(0, 0, 150), new(400, 500, 0.02f));
        drive.SetOff(Drive);
        drive.Press(Key.W);
        var fastest = 0f;

        drive.Ground.Watch(15, () =>
        {
            fastest = Math.Max(fastest, drive.Kernel.speed);
            Assert.True(drive.Car is { Position: { Z: < 150, Y: > -0.2f and < 1 }, Up.Y: > 0.9f });
        });

        Check("kilometres an hour", fastest, 72, 73);
        // The lower limit rules out a car that came to rest before it reached the wall.
        Assert.InRange(drive.Car.Position.Z, 140, 150);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_same_keys_take_a_vehicle_to_the_same_place_at_30_and_at_144_frames_a_second(bool isMotorcycle)
    {
        Vector3 EndOfDrive(int frameRate)
        {
            using var drive = new TestDrive(frameRate, isMotorcycle: isMotorcycle);
            drive.SetOff(Drive);
            drive.User.Tap(Key.W, 2);
            drive.User.Tap(Key.D, 1);
            drive.Ground.Run(2);
            drive.User.Tap(Key.S, 2);
            return drive.Car.Position;
        }

        var (slow, fast) = (EndOfDrive(30), EndOfDrive(144));

        // Without this, two cars that hardly moved or turned could pass for agreeing.
        Assert.True(fast is { X: > 3, Z: > 8 }, $"{fast}");
        Check("gap over distance", Vector3.Distance(slow, fast) / fast.Length(), 0, 0.08);
    }

    [Fact]
    public void Keys_set_an_angle_that_stays_at_parking_pace_catch_the_centre_and_straighten_on_the_road()
    {
        using var drive = new TestDrive();
        var wheel = drive.Ground.Scene.Require<SteeringWheel2D>();
        drive.SetOff(Drive);

        drive.User.Tap(Key.Left, 1.2);
        drive.Ground.Run(3);
        Assert.Equal(-520, wheel.wheelAngle);

        // 1.2 s was enough for the 520 degrees to the lock, so 1.4 s back would pass the centre if
        // the wheel did not catch there. It takes a fresh tap to leave it.
        drive.User.Tap(Key.Right, 1.4);
        Assert.Equal(0, wheel.wheelAngle);

        drive.User.Tap(Key.Right, 0.1);
        Assert.InRange(wheel.wheelAngle, 10, 25);

        drive.User.Tap(Key.W, 2);
        Assert.Equal(0, wheel.wheelAngle);

        // Braking comes first so that the click, and not speed on the road, is what brings the
        // wheel back.
        drive.User.Tap(Key.S, 2);
        drive.User.Tap(Key.Right, 1);
        drive.User.Click(SteeringWheel2D.NodeName);
        drive.Ground.Run(1);
        Assert.Equal(0, wheel.wheelAngle);
    }

    /// <summary>
    /// Writes the figure before asserting, so that a failing run shows it too. Both limits are
    /// inclusive.
    /// </summary>
    private void Check(string figure, double value, double low, double high)
    {
        output.WriteLine($"{figure}: {value:0.#####}");
        Assert.InRange(value, low, high);
    }
}
