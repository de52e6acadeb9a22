/*
 * Checks wheeled bodies with no driver on board: nothing applies torque or shapes the speed, so
 * the physics alone decides the outcome. Settle places a vehicle, sets its brakes and centre of
 * mass, and lets it rest for two seconds. Each test then moves it, gives it a velocity or just
 * waits, and measures the result.
 */
namespace Chenglan.Engine.Tests;

public sealed class WheeledBodyTests : IDisposable
{
    private readonly ProvingGround ground = new();

    public void Dispose() => ground.Dispose();

    [Fact]
    public void A_car_that_is_dropped_with_its_brakes_off_lands_on_the_spot()
    {
        var car = Settle(ProvingGround.Car).Transform;
        car.Position = new(5, 2, 5);
        ground.Run(3);

        Assert.InRange(Vector3.Distance(new(5, 0, 5), car.Position), 0, 0.03);
    }

    [Fact]
    public void A_motorcycle_stands_upright_across_the_hill()
    {
        var onTheHill = new Vector3(0, 1.1f, ProvingGround.HillFoot + 10);
        var motorcycle = Settle(ProvingGround.Motorcycle, onTheHill, yaw: 90, brake: 2000).Transform;
        // Read after settling, so the drop of 0.1 onto the slope does not count as movement.
        var start = motorcycle.Position;
        ground.Run(10);

        Assert.InRange(Vector3.Distance(start, motorcycle.Position), 0, 0.01);
        Assert.InRange(motorcycle.Up.Y, 0.999, 1.001);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    public void A_thin_wall_stops_a_car_at_full_speed_and_both_hear_of_it(float yaw)
    {
        var car = Settle(ProvingGround.Car, yaw: yaw);
        var wall = ground.AddBox(new(0, 0, 6), new(400, 500, 0.02f));
        List<Contact> hits = [];
        wall.ContactBegan += hits.Add;
        car.Node.GetInTree<Collider>()!.ContactBegan += hits.Add;
        car.Velocity = car.Transform.Forward * 20;

        // Checked all the while and not just at the end, so a car that passes through the wall or
        // tips over and comes back still fails.
        ground.Watch(3, () => Assert.True(car.Transform is { Position: { Z: < 6, Y: > -0.2f and < 1 }, Up.Y: > 0.9f }));

        Assert.Equivalent(new[] { car.Node.Name, wall.Node.Name }, hits.Take(2).Select(hit => hit.Other.Name));
        Assert.Equal(20, hits[0].Speed, 0.5);
    }

    [Fact]
    public void A_car_neither_falls_through_the_ground_nor_drives_through_the_hill_at_full_speed()
    {
        var car = Settle(ProvingGround.Car);
        car.Transform.Position = new(0, 3, ProvingGround.HillFoot - 5);
        car.Velocity = new(0, -20, 0);
        ground.Watch(1, () => Assert.InRange(car.Transform.Position.Y, -0.2, 3));
        car.Velocity = Vector3.UnitZ * 20;

        ground.User.WaitUntil(() => car.Transform.Position.Z >= ProvingGround.HillFoot + 15);

        Assert.Equal(1.5, car.Transform.Position.Y, 0.15);
        // No torque drives the car, so the climb can only cost it speed; a large loss would show
        // it catching on the slope.
        Assert.InRange(car.Velocity.Z, 16, 20);
    }

    private Body Settle(Template vehicle, Vector3 position = default, float yaw = 0, float brake = 0)
    {
        var body = ground.Place(vehicle, position, yaw);
        foreach (var wheel in body.Node.AllInTree<Wheel>())
        {
            wheel.BrakeTorque = brake;
            // Set again for each wheel, so the last wheel's radius decides.
            body.CenterOfMass = Vector3.UnitY * wheel.Radius;
        }
        ground.Run(2);
        return body;
    }
}
