/*
 * Covers what rays, triggers and contacts report as colliders are moved, switched off, given a
 * body or destroyed. Each test builds its scene on a ProvingGround of its own, runs it and
 * compares what was reported. Down, declared locally in two tests, casts a ray from a height of 10
 * at x = 3, z = 3, so scenery has to stand there to be found.
 */
namespace Chenglan.Engine.Tests;

public sealed class ColliderTests : IDisposable
{
    private readonly ProvingGround ground = new();

    public void Dispose() => ground.Dispose();

    [Fact]
    public void A_ray_finds_the_nearest_active_scenery_of_its_layers_wherever_that_has_been_moved()
    {
        (string, float)? Down(Layers layers, float reach = 50) =>
            ground.Game.Physics.Raycast(new(3, 10, 3), -Vector3.UnitY, reach, layers) is { } hit
                ? (hit.Node.Name, MathF.Round(hit.Point.Y, 3))
                : null;
        var box = ground.AddBox(new(3, 2, 3), Vector3.One).Node;
        // Hangs nearer to the ray's start than the box, and must still be passed over because it
        // is a trigger.
        ground.AddBox(new(3, 5, 3), Vector3.One, isTrigger: true);

        Assert.Equal(("Box", 2.5f), Down(Layers.All));
        Assert.Equal(("Field", 0), Down(Layers.Plane));
        Assert.Null(Down(Layers.Plane, reach: 9.9f));

        ground.Field.Add(box);
        ground.Field.Transform.Position = new(0, -8, 0);
        box.Transform.LocalScale = new(3);
        // The box keeps its place on joining the field, so its centre goes from 2 to 2 - 8 = -6;
        // at three times the size its top is at -6 + 1.5 = -4.5.
        Assert.Equal(("Box", -4.5f), Down(Layers.All));

        box.Active = false;
        ground.Field.Transform.LocalScale = new(-1, 1, 1);
        Assert.Equal(("Field", -8), Down(Layers.All));

        ground.Field.Destroy();
        Assert.Null(Down(Layers.All));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_trigger_and_the_body_that_passes_through_it_hear_of_each_other(bool kinematic)
    {
        var car = ground.Place(ProvingGround.Car, default);
        car.Kinematic = kinematic;
        var trigger = ground.AddBox(new(0, 1, 10), new(4, 2, 0.1f), isTrigger: true);
        List<string> heard = [];
        trigger.TriggerEntered += other => heard.Add($"enter {other.Name}");
        trigger.TriggerExited += other => heard.Add($"exit {other.Name}");
        car.Node.GetInTree<Collider>()!.TriggerExited += other => heard.Add($"left {other.Name}");

        ground.Watch(2, () => car.Transform.Position += Vector3.UnitZ * 0.2f);

        // The whole list is compared, so each handler must run exactly once, and the trigger's
        // exit comes before the body's.
        Assert.Equal(["enter Vehicle", "exit Vehicle", "left Box"], heard);
    }

    [Fact]
    public void A_collider_that_is_switched_off_or_joins_a_body_is_passed_over_until_it_is_back()
    {
        var box = ground.AddBox(new(3, 2, 3), Vector3.One);
        string? Down() => ground.Game.Physics.Raycast(new(3, 10, 3), -Vector3.UnitY, 50)?.Node.Name;
        var car = ground.Place(ProvingGround.Car, default);
        car.Kinematic = true;
        var trigger = ground.AddBox(new(0, 1, 10), new(4, 2, 0.1f), isTrigger: true);
        List<string> heard = [];
        trigger.TriggerEntered += other => heard.Add($"enter {other.Name}");

        box.Enabled = false;
        trigger.Enabled = false;
        Assert.Equal("Field", Down());
        // Takes the car through the trigger while that is off; the way back below is the one that
        // must be heard.
        ground.Watch(1, () => car.Transform.Position += Vector3.UnitZ * 0.4f);
        Assert.Empty(heard);

        box.Enabled = true;
        trigger.Enabled = true;
        Assert.Equal("Box", Down());
        ground.Watch(1, () => car.Transform.Position -= Vector3.UnitZ * 0.4f);
        Assert.Equal(["enter Vehicle"], heard);

        // With a body on its node the box no longer counts as scenery for the ray, until that body
        // is destroyed.
        var holder = box.Node.Attach(new Body { Kinematic = true });
        Assert.Equal("Field", Down());
        holder.Destroy();
        Assert.Equal("Box", Down());
    }

    [Fact]
    public void A_wall_may_destroy_itself_when_it_is_hit_and_a_near_miss_is_no_hit()
    {
        var car = ground.Place(ProvingGround.Car, default);
        var beside = ground.AddBox(new(0.93f, 1, 8), new(0.1f, 2, 6));
        var ahead = ground.AddBox(new(0, 1, 20), new(10, 2, 0.1f));
        List<Node> parted = [];
        beside.ContactBegan += _ => Assert.Fail("The car passes 3 cm away.");
        // Destroys the wall from inside its own event; the car must still be told, once, that the
        // contact ended.
        ahead.ContactBegan += _ => ahead.Node.Destroy();
        car.Node.GetInTree<Collider>()!.ContactEnded += parted.Add;
        car.Velocity = Vector3.UnitZ * 15;

        ground.Run(2);

        Assert.Same(ahead.Node, Assert.Single(parted));
    }

    [Fact]
    public void A_kinematic_body_hangs_where_it_is_put_until_it_is_let_go_onto_a_box()
    {
        // The top is at 9.5 + 0.5 = 10, so a car let go at 12 falls by 2 and rests there, not on
        // the field below.
        ground.AddBox(new(0, 9.5f, 0), new(4000, 1, 4000));
        var car = ground.Place(ProvingGround.Car, default);
        ground.Run(0.1);
        car.Kinematic = true;
        car.Transform.Position = new(5, 12, 5);
        ground.Run(1);
        Assert.Equal(new(5, 12, 5), car.Transform.Position);

        car.Kinematic = false;
        ground.Run(3);

        Assert.InRange(Vector3.Distance(new(5, 10, 5), car.Transform.Position), 0, 0.02);
    }
}
