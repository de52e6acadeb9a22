using static Chenglan.Practice.AutomaticGears;

namespace Chenglan.Practice;

/// <summary>Makes a car the user's own: it turns the scene's <see cref="DrivingControls"/> into the car's motion.</summary>
public sealed class DrivingKernel(Vehicle vehicle) : Component
{
    // Newton-metres at each wheel.
    public const float HandbrakeTorque = 2000, FootBrakeTorque = 5000;
    private const float DriveTorque = 3500, CreepTorque = 350, ReverseTorque = 300, TorquePerGear = 300, RearTorque = 100;

    private const float WarmUpSeconds = 2.5f;
    private const float CarRatio = 13.68f, MotorcycleRatio = 3.6f, HandlebarLock = 180;

    /// <summary>The accelerator is held.</summary>
    public bool pressButton;

    private readonly Body rb = vehicle.Body;
    private readonly VehicleWheels wheels = vehicle.Wheels;
    private readonly Wheel[] front = [.. vehicle.Wheels.Colliders.Take(2)], back = [.. vehicle.Wheels.Colliders.Skip(2)];
    private readonly Odometer odometer = new(vehicle.Wheels);
    private float motorTorque, startTime;

    // The pedal and the lever's P both apply the foot brake, and it is off only when both have let go. Its signal bits and stop
    // lamps are written here alone.
    private int footBrakeHolds;

    public Vehicle Vehicle => vehicle;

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

    private float brakeTorque => footBrakeHolds > 0 ? FootBrakeTorque : 0;

    private int ManualGear => singalController.dataProto.MoveUpload.Gear;

    private bool IsOutOfGear => auto ? automaticGears.gears is currentGears.P or currentGears.N : ManualGear == GearCode.Neutral;
    private bool IsInReverse => auto ? automaticGears.gears == currentGears.R : ManualGear == GearCode.Reverse;

    private bool IsInForward =>
        auto ? automaticGears.gears == currentGears.D : ManualGear is >= GearCode.First and <= GearCode.Fifth;

    /// <summary>Hands a vehicle to the user, with its engine sound. The controls must be in the scene.</summary>
    public static DrivingKernel TakeOver(Vehicle vehicle)
    {
        var kernel = vehicle.Node.Attach(new DrivingKernel(vehicle));
        vehicle.Node.Add(new CarAudioSourceManager(kernel));
        vehicle.Detail.KeepFullModel();
        return kernel;
    }

    public void Automatic_AcceleratorPedal(bool press) => Accelerate(press, DriveTorque);

    public void Manual_AcceleratorPedal(bool press) =>
        Accelerate(press, ManualGear == GearCode.First ? CreepTorque : ManualGear * TorquePerGear);

    public void AcceleratorPedal(bool press)
    {
        if (auto)
            Automatic_AcceleratorPedal(press);
        else
            Manual_AcceleratorPedal(press);
    }

    /// <summary>A gear has been taken: it creeps, or pulls at once if the accelerator is still held.</summary>
    public void EngageGear() => AcceleratorPedal(pressButton);

    /// <summary>Leaves the car with the creep of its gear. P has none, so it cannot drive off when its brake is let go.</summary>
    public void CancelEnginePower()
    {
        if (IsInForward)
            motorTorque = isMotuo ? CreepTorque / 2 : CreepTorque;
        else
            motorTorque = IsInReverse ? -CreepTorque : 0;
        EnginePower(true);
    }

    /// <summary>Drives the front wheels, forwards when the flag is set. A motorcycle gets half the torque.</summary>
    public void EnginePower(bool flag)
    {
        if (isMotuo)
            motorTorque /= 2;
        Drive(front, flag ? motorTorque : -motorTorque);
    }

    public void Resistance() => MobileTerminal_BrakePedal(true);

    public void CancelResistance() => MobileTerminal_BrakePedal(false);

    public void MobileTerminal_BrakePedal(bool press)
    {
        footBrakeHolds += press ? 1 : -1;
        var isBraking = footBrakeHolds > 0;
        Brake(brakeTorque);
        singalController.GetCarSingalInfo(isBraking, (int)CarSignal.footBrake);
        singalController.GetCarOBDSingalInfo(isBraking, (int)CarSignalOBD.footBrake);
        vehicle.allLight.SetStop(isBraking);
    }

    public void DefaultPower() => Drive(back, RearTorque);

    /// <summary>For a car that has no need to settle first.</summary>
    public void SkipWarmUp()
    {
        startTime = WarmUpSeconds;
        odometer.Restart(Transform.Position);
    }

    /// <summary>Puts the car down somewhere else, at a stand and with its wheel let go; the jump is no speed.</summary>
    public void Place(Vector3 position, float yaw)
    {
        Transform.Rotation = Rotations.FromYaw(yaw);
        vehicle.PutAt(position);
        odometer.Restart(position);
        steeringWheelUi.StaysTurned = false;
    }

    protected override void OnCreate()
    {
        var hubs = wheels.Colliders.Select(wheel => Transform.ToLocal(wheel.Transform.Position));
        rb.CenterOfMass = hubs.Aggregate(Vector3.Add) / wheels.Colliders.Count;
        if (isMotuo)
            steeringWheelUi.maximumSteeringAngle = HandlebarLock;
    }

    protected override void OnFrame()
    {
        startTime += Clock.Delta;
        if (startTime < WarmUpSeconds)
            return;

        var wheelAngle = steeringWheelUi.wheelAngle;
        foreach (var wheel in front)
            wheel.SteerAngle = wheelAngle / ratio;
        wheels.Show(odometer.rpm * Clock.Delta, wheelAngle / ratio);
        wheels.ShowSteeringWheel(wheelAngle);
        Node.Get<DataProtoUpLoad>()?.steeringWheelAngle = SteeringWord.Encode(wheelAngle);
        Brake(Handle.Activate ? HandbrakeTorque : brakeTorque);

        // The probe sees the ground before the wheels touch it, and a fall must not be turned into forward speed.
        if (vehicle.checkGround is { isGround: true } && rb.IsGrounded)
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

    private static void Drive(Wheel[] axle, float torque)
    {
        foreach (var wheel in axle)
            wheel.MotorTorque = torque;
    }

    private void Brake(float torque)
    {
        for (var i = 0; i < wheels.Colliders.Count; i++)
            wheels.Colliders[i].BrakeTorque = torque;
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
