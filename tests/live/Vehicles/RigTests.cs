/*
 * Checks the moving parts of a streamed vehicle, such as wheels, lamps, doors and cameras, and the
 * screen controls that follow the watched car. Tests put signals or steering into view.State, push
 * it, and look up nodes of the car by name. Those that use the pointer or the orbiting camera
 * first hold until the loading text has gone. The tipped car needs no stream and runs on a
 * ProvingGround alone.
 */
using static Chenglan.Live.Tests.StreamedView;

namespace Chenglan.Live.Tests;

public sealed class RigTests
{
    /// <summary>
    /// A signal is the bit of State.Sensor at the position of its enum value, so several can be
    /// combined with a bitwise or.
    /// </summary>
    private const long LeftSignal = 1L << (int)CarSignal.leftLamp, RightSignal = 1L << (int)CarSignal.rightLamp;

    [Fact]
    public void Wheels_spin_with_the_way_covered_and_steer_up_to_their_lock()
    {
        using var view = With(Watched);
        // MergeFrom takes over only the fields set here, so ConnStatus and Y keep their values.
        // The car faces +x, which makes X = −1 a metre backwards.
        view.State.MergeFrom(new MoveUpload { X = -1, SensorOBDStatus = SteeringWord.ValidFlag, SteeringWheelAngle = 1300 });
        view.Push(view.Entry(Watched));

        // The wheel's own X axis, seen in the X–Z plane, gives its steering: −40 degrees is the
        // lock, reached here with a steering wheel angle of 1300.
        var forward = Vector3.Transform(Vector3.UnitX, view.Car.car.Child("FL")!.Transform.LocalRotation);
        Assert.Equal(-40, float.RadiansToDegrees(MathF.Atan2(forward.Z, forward.X)), 0.1);
        // Speed expected for one metre backwards within one push interval. The step from −1 to −2
        // repeats it after the pause.
        var metreBack = -1500 / view.Car.Vehicle!.Wheels.wheelDis;
        Assert.Equal(metreBack, view.Car.car.Get<Driving>()!.rpm, 1);

        // Silent, the car is held where it was going, and stands on still wheels until it moves again.
        view.App.Run(0.6);
        Assert.Equal(0, view.Car.car.Get<Driving>()!.rpm);
        view.State.X = -2;
        view.Push(view.Entry(Watched));
        Assert.Equal(metreBack, view.Car.car.Get<Driving>()!.rpm, 1);

        // Repeating the same place covers no way, so the wheels come to rest although states still
        // arrive.
        view.Hold(2, Watched);
        Assert.Equal(0, view.Car.car.Get<Driving>()!.rpm);
        Assert.Equal(780, view.App.Scene.Require<SteeringWheel2D>().wheelAngle, 1);
    }

    [Fact]
    public void Turn_signals_blink_alone_or_in_step_and_go_dark()
    {
        using var view = With(Watched);
        // Each pattern lists the distinct lamp states seen, in ordinal order, where the hyphen
        // comes before the letters. Both signals give "-- LR" only when they blink in step; one
        // lamp lit without the other would add "L-" or "-R".
        var hazard = view.App.Scene.Require<Toggle>(ScreenParts.Hazard);
        (long, string)[] cases = [(LeftSignal, "-- L-"), (LeftSignal | RightSignal, "-- LR"), (RightSignal, "-- -R"), (0, "--")];
        foreach (var (signals, pattern) in cases)
        {
            view.State.Sensor = signals;
            // The lamps get 1.2 seconds to leave the previous case behind before sampling starts;
            // otherwise its last blink would enter the set.
            view.Hold(1.2, Watched);
            var seen = new SortedSet<string>(StringComparer.Ordinal);
            for (var i = 0; i < 10; i++)
            {
                view.Hold(Samples.Interval, Watched);
                seen.Add((IsLit(view.Car, "turnLight_Back_L") ? "L" : "-") + (IsLit(view.Car, "turnLight_Front_R") ? "R" : "-"));
            }
            Assert.Equal(pattern, string.Join(' ', seen));
            Assert.Equal(signals == (LeftSignal | RightSignal), hazard.IsOn);
        }
    }

    [Fact]
    public void A_signal_follows_the_diagnostic_port_within_seconds_of_its_being_supplied()
    {
        using var view = With(Watched);
        view.State.Sensor = 1L << (int)CarSignal.footBrake;
        view.Hold(Samples.Interval, Watched);
        Assert.True(IsLit(view.Car, "stopLight_L"));

        // This bit says that the diagnostic port supplies the foot brake. The port's own value is
        // unset, so the lamp must go out within 3.2 seconds, although Sensor still reports the
        // brake.
        view.State.SensorOBDStatus = 1L << (int)CarSignalOBD.footBrake;
        view.Hold(3.2, Watched);
        Assert.False(IsLit(view.Car, "stopLight_L"));
    }

    [Fact]
    public void Every_car_works_its_own_lamps_and_doors_but_only_the_watched_one_the_screen()
    {
        using var view = With(Watched, Other);
        var (other, clutch) = (view.Stream.deviceCars[Other], view.App.Scene.Require<Slider>(ClutchGauge.NodeName));
        view.State.Sensor = LeftSignal | RightSignal | 1L << (int)CarSignal.clutch | 1L << (int)CarSignal.carDoor
            | 1L << (int)CarSignal.lowerBeam | 1L << (int)CarSignal.fogLamp;
        // Only the other car receives this state, so the watched car's lamps, the clutch gauge and
        // the hazard button must stay as they were. The same state sent for the watched car then
        // moves the gauge.
        view.Hold(1, Other);

        Assert.Equal((true, false), (IsLit(other, "lower_Point_Left"), IsLit(view.Car, "lower_Point_Left")));
        Assert.False(IsLit(other, "fogLight_FL"));
        Assert.Equal(60, other.car.Child("FLDoor")!.Transform.LocalAngles.Y, 0.1);
        Assert.Equal((0, false), (clutch.Value, view.App.Scene.Require<Toggle>(ScreenParts.Hazard).IsOn));

        view.Hold(Samples.Interval, Watched);
        Assert.Equal(1, clutch.Value);
    }

    [Fact]
    public void The_pointer_orbits_and_zooms_the_watched_car_and_the_button_seats_the_user_in_it()
    {
        using var view = With(Watched, Other);
        view.HoldUntil(() => !view.App.User.Sees("正在加载"), Watched);
        var (user, rig, open) = (view.App.User, view.Car.Vehicle!.cameraRotate!, new Vector2(640, 400));
        var (orbit, pivot) = (rig.TPCamera.Transform, rig.TPCamera.Node.Parent!.Transform);

        // A drag turns the pivot 0.1 degrees a pixel: 200 across gives a yaw of 20, and −100 gives
        // a pitch of 10. The second drag starts on the top view and must not count; otherwise the
        // pivot would end at −10, −20.
        user.Drag(open, new(200, -100));
        user.Drag(user.CentreOf(ScreenParts.TopView), new(-400, 200));
        Assert.Equal(0, Vector3.Distance(new(10, 20, 0), pivot.LocalAngles), 0.01);
        user.TurnWheel(open, 20);
        Assert.Equal(-3.5f, orbit.LocalPosition.Z);

        user.Click(ScreenParts.SwitchView);
        user.Drag(open - new Vector2(300, 150), new(650, 0));
        Assert.Same(rig.FPCamera, Camera.Main);
        Assert.Equal(60, rig.FPCamera.Transform.LocalAngles.Y, 0.01);
        var mirror = view.App.Scene.Require<Picture>(ScreenParts.LeftMirror);
        Assert.True(mirror.IsShowing);
        Assert.Same(view.Car.car.Child(VehicleParts.LeftMirrorCamera)!.Get<Camera>()!.Target, mirror.Texture);
    }

    [Fact]
    public void The_orbiting_camera_comes_in_front_of_scenery_between_it_and_the_car_and_goes_back_once_it_is_gone()
    {
        using var view = With(Watched);
        view.HoldUntil(() => !view.App.User.Sees("正在加载"), Watched);
        var rig = view.Car.Vehicle!.cameraRotate!;
        var (camera, pivot) = (rig.TPCamera.Transform, rig.TPCamera.Node.Parent!.Transform);
        var wanted = camera.LocalPosition;
        var (from, to) = (pivot.Position, camera.Position);
        var middle = Vector3.Lerp(from, to, 0.5f);
        // The obstacle stands halfway, so the camera has to end up at least 0.49 nearer to the car
        // than that, yet more than 0.1 from the pivot.
        var (inFront, scene) = (Vector3.Distance(from, middle) - 0.49f, view.App.Scene);

        // A collider of a building or a fence; the greenery, which has only its mesh; and the greenery switched off.
        (Func<Node> Stand, bool IsInTheWay)[] cases =
        [
            (() => new Node { new BoxCollider(new(2)) }, true),
            (() => Greenery(to - from, isShown: true), true),
            (() => Greenery(to - from, isShown: false), false),
        ];
        foreach (var (stand, isInTheWay) in cases)
        {
            var obstacle = scene.Add(stand());
            obstacle.Transform.Position = middle;
            // A single frame must be enough to bring the camera forward, and likewise to return it
            // once the obstacle is destroyed.
            view.App.Frame();
            var distance = Vector3.Distance(from, camera.Position);
            Assert.True(isInTheWay ? distance is > 0.1f && distance <= inFront : camera.LocalPosition == wanted);

            obstacle.Destroy();
            view.App.Frame();
            Assert.Equal(wanted, camera.LocalPosition);
        }
    }

    [Fact]
    public void A_click_shows_the_view_from_above_larger_and_the_map_button_tells_whether_it_is_shown()
    {
        using var view = With(Watched);
        view.HoldUntil(() => !view.App.User.Sees("正在加载"), Watched);
        var (user, scene) = (view.App.User, view.App.Scene);
        var (small, large) = (scene.Require<Picture>(ScreenParts.TopView), scene.Require<Picture>("俯视大"));

        user.Click(ScreenParts.TopView);
        Assert.True(large.IsShowing);
        // The large picture shows the texture that the top camera already renders to, so no second
        // camera is involved.
        Assert.Same(view.Car.car.Descendant(VehicleParts.TopCamera)!.Get<Camera>()!.Target, large.Texture);
        user.Click("closeTopView");
        Assert.False(large.IsShowing);

        user.Click("mapBtn");
        Assert.Equal((false, false), (((Toggle)user.Reach("mapBtn")).IsOn, small.IsShowing));
        user.Click("mapBtn");
        Assert.Equal((true, true), (((Toggle)user.Reach("mapBtn")).IsOn, small.IsShowing));
    }

    [Fact]
    public void A_tipped_car_is_put_back_on_its_wheels()
    {
        using var ground = new ProvingGround();
        var car = Vehicle.Create(VehicleModels.Default, "Car", default, yaw: 30).Transform;
        // A roll of 100 degrees is past lying on its side, so the car cannot simply drop back onto
        // its wheels.
        car.Angles = new(0, 30, 100);
        ground.Run(6);
        Assert.Equal(1, car.Up.Y, 0.01);
    }

    /// <summary>
    /// The tag and the Active flag sit on the parent while the mesh is in its child, so the camera
    /// has to judge leaves by the node above them.
    /// </summary>
    private static Node Greenery(Vector3 sight, bool isShown)
    {
        var greenery = new Node { Crown(sight) };
        greenery.Tag = GroundParts.TreeTag;
        greenery.Active = isShown;
        return greenery;
    }

    // A square of leaves two metres across, upright across the line of sight.
    private static Node Crown(Vector3 sight)
    {
        // The line of sight must not be vertical: its cross product with the Y axis would be zero
        // and could not be normalised.
        var across = Vector3.Normalize(Vector3.Cross(sight, Vector3.UnitY));
        var up = Vector3.Normalize(Vector3.Cross(across, sight));
        Vertex Corner(float x, float y) => new(across * x + up * y, -Vector3.Normalize(sight), SkiaSharp.SKColors.Green);
        var leaves = new Mesh([Corner(-1, -1), Corner(1, -1), Corner(1, 1), Corner(-1, 1)], [0, 1, 2, 0, 2, 3]);
        return new Node { new Visual(leaves, new Material("Leaves")) };
    }

    /// <summary>
    /// A lamp is lit while its node is active. A name that the model lacks fails the test instead
    /// of counting as dark.
    /// </summary>
    private static bool IsLit(CarsData car, string lamp) => car.car.Descendant(lamp)!.Active;
}
