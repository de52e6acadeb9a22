/*
 * Drives a car from the input axes and the space key. OnFrame turns and shows the wheels and works
 * the handbrake, while SetBrake, SetRpmInfo and SetCarMotorTorque wait for a caller. Revs and gear
 * live in the MoveUpload sample of SingalController. SetBrake and OnFrame both write the rear
 * wheels' brake torque, so while the handbrake is on, whichever ran last decides it.
 */
namespace Chenglan.Practice;

/// <summary>The forerunner of <see cref="DrivingKernel"/>, worked by the keyboard's two axes.</summary>
/// <param name="vehicle">The car that it is on.</param>
/// <param name="zhizhen">The rev counter's needle.</param>
public sealed class ApkDriving(Vehicle vehicle, Transform zhizhen) : Component
{
    private const string FootBrakeToggle = "脚刹";
    private const float power = 300, ManualTorque = 1600, AutomaticTorque = 1200;
    private const float ratio = 13.684211f, WheelLock = 35;

    private readonly RevCounter revs = new(zhizhen);
    /// <summary>
    /// Starts true so that the first frame clears the rear brakes if the handbrake is off.
    /// </summary>
    private bool Handle_Flag = true;

    private Car_HandleBrake Handle => field ??= Scene.Require<Car_HandleBrake>();
    private SingalController singalController => field ??= Scene.Require<SingalController>();
    private MoveUpload Sample => singalController.dataProto.MoveUpload;
    private IReadOnlyList<Wheel> Wheels => vehicle.Wheels.Colliders;

    /// <summary>The most that a front wheel is given.</summary>
    private float motorTorque => singalController.GearType == Socket.CarGearType.Automatic ? AutomaticTorque : ManualTorque;

    /// <summary>Makes the space key the foot brake.</summary>
    public void SetBrake()
    {
        var isDown = Input.IsHeld(Key.Space);
        foreach (var wheel in Wheels)
            wheel.BrakeTorque = isDown ? DrivingKernel.FootBrakeTorque : 0;
        Scene.Find<Toggle>(FootBrakeToggle)?.IsOn = isDown;
    }

    /// <summary>
    /// Feeds the last revs back in and steps by the frame's time, so it expects one call a frame.
    /// Without throttle, revs at or below idle come back unchanged.
    /// </summary>
    public void SetRpmInfo() => Sample.Rpm = revs.Next(Sample.Rpm, isRevving: InputHandler.Vertical > 0, Clock.Delta);

    public void SetCarMotorTorque()
    {
        var gear = Sample.Gear switch
        {
            GearCode.Reverse or GearCode.AutoReverse => -1,
            >= GearCode.AutoDrive => GearCode.Fifth,
            GearCode.AutoPark or GearCode.AutoNeutral => 0,
            var forward => forward,
        };
        // Torque grows with the gear: at an axis of 1, a gear value of 4 gives 300 * 4 = 1200,
        // which reaches the automatic limit but not the manual one of 1600. Reverse gives -300.
        var torque = Math.Clamp(InputHandler.Vertical * power * gear, -motorTorque, motorTorque);
        Wheels[0].MotorTorque = Wheels[1].MotorTorque = torque;
    }

    protected override void OnFrame()
    {
        var CurrentWheelAngle = Wheels[0].SteerAngle;
        var yaw = WheelLock * InputHandler.Horizontal;
        Wheels[0].Transform.LocalAngles = Wheels[1].Transform.LocalAngles = new(0, yaw, 0);
        // Only speed along the car's own forward axis counts, so the value is negative when it
        // rolls backwards.
        var rpm = Vector3.Dot(vehicle.Body.Velocity, Transform.Forward) / vehicle.Wheels.wheelDis * TimeSpan.SecondsPerMinute;
        vehicle.Wheels.Show(2 * rpm * Clock.Delta, CurrentWheelAngle + yaw);
        // A steer angle of 10 degrees turns the steering wheel by about 137.
        vehicle.Wheels.ShowSteeringWheel(CurrentWheelAngle * ratio);

        // A release writes zero once, on the frame where the flag still remembers the handbrake.
        // After that the rear wheels are left to SetBrake.
        if (Handle.Activate || Handle_Flag)
            Wheels[2].BrakeTorque = Wheels[3].BrakeTorque = Handle.Activate ? DrivingKernel.HandbrakeTorque : 0;
        Handle_Flag = Handle.Activate;
    }
}
