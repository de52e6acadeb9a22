using static Chenglan.Practice.AutomaticGears;

namespace Chenglan.Practice;

/// <summary>Makes a car the user's own: it turns the scene's <see cref="DrivingControls"/> into the car's motion.</summary>
public sealed class DrivingKernel : Component
{
    // Newton-metres at each wheel.
    public const float HandbrakeTorque = 2000, FootBrakeTorque = 5000;
    private const float DriveTorque = 3500, CreepTorque = 350, ReverseTorque = 300, TorquePerGear = 300, RearTorque = 100;

    private const float WarmUpSeconds = 2.5f;
    private const float CarRatio = 13.68f, MotorcycleRatio = 3.6f, HandlebarLock = 180;

    public float brakeTorque = HandbrakeTorque;

    /// <summary>The accelerator is held.</summary>
    public bool pressButton;

    private float motorTorque;
    private float startTime;
    private Body rb = null!;
    private RoadWheels wheels = null!;
    private Odometer odometer = null!;
    private CheckGround? checkGround;
    private DataProtoUpLoad? dataProtoUpLoad;

    /// <summary>In whole kilometres an hour, forwards or backwards.</summary>
    public float speed => odometer.speed;

    public bool auto => singalController.GearType == Socket.CarGearType.Automatic;

    /// <summary>The vehicle is a motorcycle.</summary>
    public bool isMotuo => wheels.moTuoCheBa is not null;

    /// <summary>Degrees of the steering wheel to one of the front wheels.</summary>
    public float ratio => isMotuo ? MotorcycleRatio : CarRatio;

    private SteeringWheel2D steeringWheelUi => field ??= Scene.Require<SteeringWheel2D>();
    private AutomaticGears automaticGears => field ??= Scene.Require<AutomaticGears>();
    private Car_HandleBrake Handle => field ??= Scene.Require<Car_HandleBrake>();
    private SingalController singalController => field ??= Scene.Require<SingalController>();

    private int ManualGear => singalController.dataProto.MoveUpload.Gear;

    private bool IsOutOfGear => auto ? automaticGears.gears is currentGears.P or currentGears.N : ManualGear == GearCode.Neutral;
    private bool IsInReverse => auto ? automaticGears.gears == currentGears.R : ManualGear == GearCode.Reverse;
    private bool IsInForward => auto ? automaticGears.gears == currentGears.D : ManualGear is >= GearCode.First and <= GearCode.Fifth;

    public void Automatic_AcceleratorPedal(bool press) => Accelerate(press, DriveTorque);

    public void Manual_AcceleratorPedal(bool press) =>
        Accelerate(press, ManualGear == GearCode.First ? CreepTorque : ManualGear * TorquePerGear);

    /// <summary>Leaves the car with the creep of its gear. P has none, so it cannot drive off when its brake is let go.</summary>
    public void CancelEnginePower()
    {
        motorTorque = IsInForward ? CreepTorque : IsInReverse ? -CreepTorque : 0;
        if (IsInForward)
            EnginePower(true);
        EnginePower(true);
    }

    /// <summary>Drives the front wheels, forwards when the flag is set. A motorcycle halves the torque each time.</summary>
    public void EnginePower(bool flag)
    {
        if (isMotuo)
            motorTorque /= 2;
        wheels.DriveFront(flag ? motorTorque : -motorTorque);
    }

    public void Resistance() => MobileTerminal_BrakePedal(true);

    public void CancelResistance() => MobileTerminal_BrakePedal(false);

    public void MobileTerminal_BrakePedal(bool press)
    {
        wheels.Brake(brakeTorque = press ? FootBrakeTorque : 0);
        singalController.GetCarSingalInfo(press, (int)CarSignal.footBrake);
        singalController.GetCarOBDSingalInfo(press, (int)CarSignalOBD.footBrake);
    }

    public void DefaultPower() => wheels.DriveRear(RearTorque);

    /// <summary>Puts the car down somewhere else, at a stand; the jump does not count as speed.</summary>
    public void Place(Vector3 position, float yaw)
    {
        (Transform.Position, Transform.Rotation) = (position, Rotations.FromYaw(yaw));
        rb.Stop();
        odometer.Restart(position);
    }

    protected override void OnCreate()
    {
        rb = Node.Get<Body>() ?? throw new InvalidOperationException($"{Node} has no body to drive.");
        (wheels, checkGround) = (new RoadWheels(Node), Node.GetInTree<CheckGround>());
        odometer = new Odometer(wheels.wheelDis);
        rb.CenterOfMass = wheels.Middle;
        if (isMotuo)
            steeringWheelUi.maximumSteeringAngle = HandlebarLock;
    }

    protected override void OnStart() => dataProtoUpLoad = Node.Get<DataProtoUpLoad>();

    protected override void OnFrame()
    {
        startTime += Clock.Delta;
        if (startTime < WarmUpSeconds)
            return;

        var wheelAngle = steeringWheelUi.wheelAngle;
        wheels.Steer(wheelAngle / ratio);
        wheels.Show(odometer.rpm * Clock.Delta, wheelAngle);
        dataProtoUpLoad?.steeringWheelAngle = SteeringWord.Encode(wheelAngle);
        wheels.Brake(Handle.Activate ? HandbrakeTorque : brakeTorque);

        // The probe sees the ground before the wheels touch it, and a fall must not be turned into forward speed.
        if (checkGround is { isGround: true } && rb.IsGrounded)
        {
            rb.Velocity = pressButton
                ? Pace.Capped(rb.Velocity)
                : Pace.Coasting(rb.Velocity, Transform.Forward, IsOutOfGear, Clock.Delta);
        }
    }

    // Here the car stands where it is drawn, between two physics steps, so the reading does not flutter with the frame rate.
    protected override void OnLateFrame()
    {
        if (startTime < WarmUpSeconds)
            odometer.Restart(Transform.Position);
        else
            odometer.Advance(Transform, Clock.Delta);
    }

    private void Accelerate(bool press, float forwardTorque)
    {
        pressButton = press;
        if (!press || !(IsInForward || IsInReverse))
        {
            CancelEnginePower();
            return;
        }

        motorTorque = IsInForward ? forwardTorque : ReverseTorque;
        EnginePower(IsInForward);
    }
}
