namespace Chenglan.Live;

/// <summary>Spins and steers the wheels of a vehicle that is moved by samples, and the wheel on the screen too.</summary>
public sealed class Driving(Vehicle vehicle) : Component
{
    // Degrees of the road wheels for a unit of steering.
    private const float UsualSteering = 0.2f, RoomSteering = 0.5f;

    // In degrees.
    private const float WheelLock = 40, HandlebarLock = 50;

    // Degrees of the steering wheel, and of the handlebar, for one degree of the road wheels.
    private const float SteeringWheelRatio = 13, HandlebarRatio = 1.25f;

    // The share of the way that is covered in a second.
    private const float HandlebarEase = 5, SteeringWheelEase = 10;

    // In metres. Less than this between two samples is the noise of a car that stands.
    private const float ShortestMove = 0.01f;

    private const float ParkingBrake = 5000;

    private IMotionSource? source;
    private SteeringWheel2D? steeringWheel2D;
    private bool playBack;
    private float steeringFactor, handlebar, angle;

    /// <summary>How fast the wheels spin, in degrees a second.</summary>
    public float rpm { get; private set; }

    /// <summary>Takes the steering and the camber off a wheel.</summary>
    public static void RotateWheel(Transform wheel) => wheel.LocalAngles = new(wheel.LocalAngles.X, 0, 0);

    internal void Follow(IMotionSource motion)
    {
        source = motion;
        Enabled = !motion.isWuRenJi;
    }

    protected override void OnCreate()
    {
        playBack = Scene.Name == SceneNames.PlayBack;
        steeringFactor = Scene.Name == SceneNames.CarTraining ? RoomSteering : UsualSteering;
        steeringWheel2D = Scene.Find<SteeringWheel2D>();
        if (Node.Child(VehicleParts.CenterOfMass) is { } centerOfMass)
            vehicle.Body.CenterOfMass = centerOfMass.Transform.LocalPosition;
        foreach (var wheel in vehicle.Wheels.Colliders)
            wheel.BrakeTorque = ParkingBrake;
    }

    protected override void OnFrame()
    {
        if (source is null)
            return;
        if (!playBack && source.planDis < ShortestMove)
            source.planDis = 0;

        var wheels = vehicle.Wheels;
        var steering = source.dirRL * steeringFactor;
        var steer = Math.Clamp(steering, -WheelLock, WheelLock);
        handlebar = Math.Clamp(Ease(handlebar, steer * HandlebarRatio, HandlebarEase), -HandlebarLock, HandlebarLock);
        rpm = wheels.SpinRate(source.planDis, backwards: source.dirFB < 0);
        wheels.Show(rpm * Clock.Delta, wheels.moTuoCheBa is null ? steer : handlebar);
        if (vehicle.IsWatched)
            TurnSteeringWheels(steering * SteeringWheelRatio);
    }

    private static float Ease(float from, float to, float rate) => float.Lerp(from, to, Math.Min(rate * Clock.Delta, 1));

    private void TurnSteeringWheels(float degrees)
    {
        angle = playBack ? degrees : Ease(angle, degrees, SteeringWheelEase);
        vehicle.Wheels.ShowSteeringWheel(angle);
        steeringWheel2D?.wheelAngle = angle;
    }
}
