/*
 * Checks guided bodies, whose place is set from outside while the physics fits them to the ground.
 * Guide places a car, switches Guided on and returns its Transform, which a test then moves
 * between frames. A frame lasts exactly one Clock.Step here, unless a test passes its own length
 * to the game.
 */
namespace Chenglan.Engine.Tests;

public sealed class GuidedBodyTests : IDisposable
{
    private const float Height = 1850;

    private readonly ProvingGround ground = new(Height) { FrameLength = Clock.Step };

    public void Dispose() => ground.Dispose();

    /// <summary>
    /// A slope of 1 in 10 is atan 0.1 = 5.7 degrees: it shows as pitch when the car faces up or
    /// down, and as roll when it stands across. The lift of -0.9 starts the car inside the hill.
    /// </summary>
    [Theory]
    [InlineData(4, 0, -5.7, 0)]
    [InlineData(1, 90, 0, -5.7)]
    [InlineData(-0.9, 180, 5.7, 0)]
    public void A_car_put_over_or_into_the_hill_settles_on_its_slope(float lift, float yaw, double pitch, double roll)
    {
        var place = new Vector3(0, Height + 1, ProvingGround.HillFoot + 10);
        var car = Guide(place + Vector3.UnitY * lift, yaw);

        ground.Run(2);

        Assert.InRange(Vector3.Distance(place, car.Position), 0, 0.005);
        Assert.Equal(pitch, Rotations.Signed(car.Angles.X), 0.1);
        Assert.Equal(yaw, car.Angles.Y, 0.01);
        Assert.Equal(roll, Rotations.Signed(car.Angles.Z), 0.1);
    }

    [Fact]
    public void A_car_goes_where_it_is_led_through_walls_and_other_cars_and_keeps_to_the_ground()
    {
        var car = Guide(new(0, Height + 1.9f, ProvingGround.HillFoot + 19 - 1.3f));
        var parked = ground.Place(ProvingGround.Car, new(0, Height, ProvingGround.HillFoot - 10)).Transform;
        ground.AddBox(new(0, Height, ProvingGround.HillFoot - 5), new(10, 2, 1));
        ground.Run(1);

        for (var z = 17f; z > -20; z -= 0.25f)
        {
            car.Position = car.Position with { Z = ProvingGround.HillFoot + z };
            ground.Frame();
            // X and Z must come back exactly as set, though the wall and the parked car stand in
            // the way.
            Assert.Equal((0, ProvingGround.HillFoot + z), (car.Position.X, car.Position.Z));
            Assert.Equal(Height + Math.Max(z / 10, 0), car.Position.Y, 0.07);
        }
        Assert.Equal(ProvingGround.HillFoot - 10, parked.Position.Z, 0.001);
    }

    [Fact]
    public void A_body_is_shown_between_its_steps_and_then_put_back()
    {
        var car = Guide(new(0, Height, 0));
        ground.Run(0.1);
        car.Position += Vector3.UnitX;
        // One whole step, which takes in the move to 1, and a quarter left over, so the place
        // shown is 0 + 0.25 * (1 - 0) = 0.25.
        ground.Game.Frame(1.25 * Clock.Step);

        using (ground.Game.Physics.Present())
            Assert.Equal(0.25, car.Position.X, 0.001);
        Assert.Equal(1, car.Position.X);
    }

    [Fact]
    public void Steps_allocate_nothing()
    {
        for (var i = 0; i < 20; i++)
            Guide(new(i, Height, 0));
        ground.Place(ProvingGround.Car, new(0, Height, 0)).Velocity = Vector3.UnitZ * 10;
        ground.AddBox(new(0, Height, 0), new(100), isTrigger: true);
        // Lets first-time allocations happen before the counting begins.
        ground.Run(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        ground.Run(1);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private Transform Guide(Vector3 position, float yaw = 0)
    {
        var body = ground.Place(ProvingGround.Car, position, yaw);
        body.Guided = true;
        return body.Transform;
    }
}
