/*
 * Tries the older steering wheels and the older vehicle controller on their own, without joining a
 * room. The wheel tests share a graphic on a tagged panel: Circle turns it with a pointer, and
 * FramesToCentre then counts how long it takes to spring back. The controller test builds a car by
 * hand and calls the controller's methods directly, reading the results from the wheel colliders,
 * the needle and the shared sample.
 */
namespace Chenglan.Practice.Tests;

public sealed class OlderControlsTests : ScreenTest
{
    private readonly Element graphic = new() { Width = 100, Height = 100, Anchor = Anchor.BottomLeft, Margin = 100 };
    private readonly Element panel =
        new() { Width = Length.Fill, Height = Length.Fill, Tag = OlderWheel.PanelTag, CatchesPointer = true };

    /// <summary>
    /// xUnit makes a new instance for each test case, so no wheel meets a graphic that an earlier
    /// case has turned.
    /// </summary>
    public OlderControlsTests() => Show(panel).Add(graphic);

    /// <summary>
    /// Within the limit the wheel follows exactly; 900 degrees to the left stop at 540. The way
    /// back is 10 degrees a frame: 300 takes 30 frames and 540 takes 54.
    /// </summary>
    [Theory]
    [InlineData(300, 300, 30)]
    [InlineData(-900, -540, 54)]
    public void The_touch_wheel_follows_a_finger_to_just_past_its_limit_and_springs_back(int circled, float angle, int frames)
    {
        var wheel = graphic.Attach(new SteeringWheelUI(graphic));

        Circle(finger: 0, graphic.Centre + SteeringWheelUI.PivotOffset, circled);

        Assert.Equal(angle, graphic.Rotation, 0.01);
        Assert.InRange(FramesToCentre(wheel), frames, frames + 1);
    }

    /// <summary>
    /// This wheel stops at 570 and returns 5 degrees a frame, so 300 takes 60 frames and 570 takes
    /// 114. Frames are made 0.1 long to show that the step does not grow with them.
    /// </summary>
    [Theory]
    [InlineData(300, 300, 60)]
    [InlineData(900, 570, 114)]
    public void The_mouse_wheel_returns_by_the_frame_whatever_its_length(int circled, float angle, int frames)
    {
        var label = new Label();
        var wheel = graphic.Attach(new SteeringWheelUI_Backup(graphic, label));
        App.FrameLength = 0.1;

        Circle(Input.MouseFinger, graphic.Centre, circled);

        Assert.Equal("[150,490]", label.Text);
        // One step of the return has already been made when the finger is up, hence 5 degrees less
        // here and one frame added to the count below.
        Assert.Equal(angle - 5, graphic.Rotation, 0.01);
        Assert.InRange(FramesToCentre(wheel) + 1, frames, frames + 1);
    }

    [Fact]
    public void The_older_vehicle_controller_brakes_revs_and_drives_by_the_keyboard()
    {
        var controls = App.Scene.Add(new DrivingControls(Socket.CarGearType.Manual));
        var (car, needle) = (Vehicle.Create(VehicleModels.Default, "Car", default, yaw: 0), new Node().Transform);
        // The newer kernel is on the car but disabled, so the torques read below are the work of
        // ApkDriving.
        car.Node.Add(new DrivingKernel(car) { Enabled = false });
        var (driving, wheels) = (car.Node.Attach(new ApkDriving(car, needle)), car.Wheels.Colliders);
        // The controller takes the gear from this sample and writes the engine speed into it, so
        // the test holds on to the same object.
        var sample = App.Scene.Require<SingalController>().dataProto.MoveUpload;
        User.Send(new KeyPressed(Key.Right));
        Assert.Equal((2000, 35), (wheels[3].BrakeTorque, MathF.Round(wheels[0].Transform.LocalAngles.Y)));

        controls.Active = false;
        sample.Gear = 3;
        User.Send(new KeyPressed(Key.Up));
        driving.SetCarMotorTorque();
        Rev(seconds: 3);
        Assert.Equal((900, 4000, 230), (wheels[1].MotorTorque, sample.Rpm, MathF.Round(needle.LocalAngles.Z)));

        User.Send(new KeyReleased(Key.Up));
        // From 4000, one and a half seconds without throttle bring the engine down to 2500, which
        // is 1000 a second.
        Rev(seconds: 1.5);
        Assert.Equal(2500, sample.Rpm, 5f);

        User.Send(new KeyPressed(Key.Space));
        driving.SetBrake();
        Assert.Equal(5000, wheels[0].BrakeTorque);

        // Calls the method once for each frame that the time would hold; no frame of the game
        // itself passes.
        void Rev(double seconds)
        {
            for (var frame = 0; frame < seconds / App.FrameLength; frame++)
                driving.SetRpmInfo();
        }
    }

    /// <summary>Takes a finger round a point from straight above it, 30 degrees a frame, and lifts it.</summary>
    private void Circle(int finger, Vector2 pivot, int degrees)
    {
        // Y grows downwards, so angle 0 lies 80 above the pivot and positive angles run clockwise.
        Vector2 At(float angle) => pivot + 80 * new Vector2(float.SinPi(angle / 180), -float.CosPi(angle / 180));
        User.Send(new PointerPressed(finger, At(0)));
        // For 300 degrees this makes ten moves. The sum must be a multiple of 30, or the release
        // would jump on from the last move.
        for (var step = 1; step <= Math.Abs(degrees) / 30; step++)
            User.Send(new PointerMoved(finger, At(step * 30 * Math.Sign(degrees))));
        User.Send(new PointerReleased(finger, At(degrees)));
    }

    private long FramesToCentre(OlderWheel wheel)
    {
        var start = App.Game.Clock.FrameCount;
        User.WaitUntil(() => wheel.m_RoundValue == 0);
        return App.Game.Clock.FrameCount - start;
    }
}
