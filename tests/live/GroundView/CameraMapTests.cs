/*
 * Tests the camera that looks down on the training ground: framing, panning, zooming, gliding to a
 * car, and the ring drawn with it. The constructor gives CameraMap a ground of 300 by 200 and then
 * sets the camera 100 above its middle, the starting point for most checks. Input goes through the
 * host's user and time through its frames, and AssertAt compares the resulting position. Picking a
 * car hands control to a glide and then to a pan around that car, until LetGo returns it to the
 * ground.
 */
namespace Chenglan.Live.Tests;

public sealed class CameraMapTests : IDisposable
{
    private readonly HeadlessGame host = new();
    private readonly CameraMap map;
    /// <summary>
    /// The second slab is far larger and tagged as trees. If it were counted, the framing and the
    /// walls would come out many times too big.
    /// </summary>
    private readonly Node ground = new() { Slab(300, 200), Slab(5000, 5000, GroundParts.TreeTag) };

    // A camera 100 high over ground at 0 has a reach of 100.
    public CameraMapTests()
    {
        map = host.Scene.Add(new CameraMap());
        map.SetCameraRange(host.Scene.Add(ground));
        // The position is set last, because SetCameraRange moves the camera to the height that
        // frames the ground.
        map.Transform.Position = new(0, 100, 0);
    }

    private Vector3 Position => map.Transform.Position;

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_ground_is_framed_and_walled_in_without_its_trees()
    {
        map.Camera.FieldOfView = 60;
        map.SetCameraRange(ground);
        // Half the longer side is 150, and 150 / tan 30° = 259.8.
        AssertAt(new(0, 259.8f, 0));

        // The walls stand 75 outside the ground, whose edges are at 150 and 100.
        Assert.Equal(
            [new(-225, 0, 0), new(0, 0, -175), new(225, 0, 0), new(0, 0, 175)],
            CameraFocus.GenerateCollider(ground).Children.Select(wall => wall.Transform.Position));
    }

    [Fact]
    public void A_drag_pans_against_the_finger_as_far_as_the_edge_of_the_ground()
    {
        host.User.Drag(new Vector2(600, 300), new(100, 100));
        // Screen y grows downwards, so a finger going right and down moves the camera towards
        // negative x and positive z.
        AssertAt(new(-5, 100, 5));

        // Four long drags ask for more than the ground allows, so the camera stops 12.5 inside the
        // edge at z = -100.
        for (var i = 0; i < 4; i++)
            host.User.Drag(new Vector2(600, 700), new(0, -600));
        AssertAt(new(-5, 100, -100 + 12.5f));
    }

    [Fact]
    public void The_right_button_pans_too()
    {
        host.User.Send(new RightButtonChanged(true));
        host.User.Send(new PointerMoved(Input.MouseFinger, new(60, 0)));
        AssertAt(new(-10, 100, 0));
    }

    [Fact]
    public void The_wheel_zooms_between_the_lowest_and_the_framed_height()
    {
        host.User.TurnWheel(new(600, 300), 1);
        AssertAt(new(0, 85, 0));
        host.User.TurnWheel(new(600, 300), 50);
        AssertAt(new(0, MoveCamera.Clearance, 0));
        host.User.TurnWheel(new(600, 300), -500);
        AssertAt(new(0, map.moveCamera.maxSize, 0));
    }

    [Fact]
    public void A_gesture_that_begins_on_a_panel_leaves_the_camera_alone()
    {
        host.Scene.Add(new Canvas
        {
            new Element { Tag = MoveCamera.GroundUi, Anchor = Anchor.TopLeft, Width = 100, Height = 100, CatchesPointer = true },
        });
        // The drag starts on the panel and ends far outside it. Where it began decides, so the
        // camera stays put throughout.
        host.User.Drag(new Vector2(50, 50), new(400, 0));
        host.User.TurnWheel(new(50, 50), 1);
        AssertAt(new(0, 100, 0));
    }

    [Fact]
    public void A_glide_eases_over_its_car_in_two_seconds_or_ends_where_the_car_disappeared()
    {
        var car = host.Scene.Add(new Node());
        map.focusOnObject.SetFocusObject(car);
        var heights = new List<float> { Position.Y };
        for (var frame = 0; frame < 130; frame++)
        {
            host.Frame();
            heights.Add(Position.Y);
        }

        // The glide falls from 100 to 50 in 120 frames, so frame 60 is its middle, at about 75. An
        // even pace would be 0.42 a frame; the limit of 0.7 leaves room for a faster middle but
        // none for a jump.
        Assert.InRange(heights[60], 74, 76);
        Assert.All(heights.Zip(heights.Skip(1)), step => Assert.InRange(step.First - step.Second, 0, 0.7f));
        Assert.True(heights[3] - heights[4] < heights[59] - heights[60]);
        AssertAt(new(0, 50, 0));

        car.Transform.Position = new(80, 0, 0);
        map.focusOnObject.SetFocusObject(car);
        host.Run(1);
        car.Destroy();
        // After one of two seconds the camera is about halfway to x = 80. With the car gone there
        // is nothing left to reach, so it must stay here.
        var left = Position;
        host.Run(2);
        AssertAt(left);
        Assert.InRange(left.X, 30, 50);
    }

    [Fact]
    public void Over_a_picked_car_the_right_button_pans_around_it_and_then_over_the_ground_again()
    {
        var car = host.Scene.Add(new Node());
        car.Transform.Position = new(40, 0, 0);
        map.FocusOn(car);
        host.Run(2.1);
        AssertAt(new(40, 50, 0));

        // 50 over the car, a view 30 degrees high reaches 50 tan 15 to either side of it, and further across by its aspect.
        var (half, pointer) = (50 * MathF.Tan(float.DegreesToRadians(15)), Vector2.Zero);
        host.User.Send(new RightButtonChanged(true));
        // Here the camera moves with the pointer, to positive x and negative z, while over the
        // ground it moves against it. The many steps push it into the corner of its limits.
        for (var frame = 0; frame < 600; frame++)
            host.User.Send(new PointerMoved(Input.MouseFinger, pointer += new Vector2(5, 5)));
        var aroundCar = new Vector3(40 + half * map.Camera.Aspect, 50, -half);
        AssertAt(aroundCar);

        map.LetGo(car);
        host.Frame();
        host.User.Send(new PointerMoved(Input.MouseFinger, pointer + new Vector2(60, 0)));
        // 60 pixels pan 5 units at a height of 50, half of the 10 they give at 100, so the pan
        // grows with the height.
        AssertAt(aroundCar - new Vector3(5, 0, 0));
    }

    [Fact]
    public void The_ring_grows_with_the_cameras_height_and_starts_again()
    {
        var ring = host.Scene.Add(new Node()).Attach(new DisplayRing(map.moveCamera));
        ring.display = true;
        host.Run(1.2);
        // The outer edge comes to 85 * 0.068 = 5.78. A radius below 0.4 only 0.35 s later shows
        // that the ring began anew.
        Assert.Equal(85 * (0.06f + 0.008f), ring.Node.Get<Visual>()!.WorldBounds.Max.X, 0.01f);
        host.Run(0.35);
        Assert.InRange(ring.radius, 0.1f, 0.4f);
    }

    private static Node Slab(float width, float depth, string? tag = null)
    {
        // Two opposite corners without triangles draw nothing but are enough for the bounds: 300
        // by 200 spans -150 to 150 and -100 to 100.
        var corner = new Vertex(new Vector3(width, 0, depth) / 2, Vector3.UnitY, default);
        var slab = new Node { Tag = tag };
        slab.Add(new Visual(new Mesh([corner, corner with { Position = -corner.Position }], []), new Material("")));
        return slab;
    }

    private void AssertAt(Vector3 expected) => Assert.True(Vector3.Distance(expected, Position) < 0.1f, $"It is at {Position}.");
}
