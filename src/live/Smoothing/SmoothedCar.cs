namespace Chenglan.Live;

/// <summary>
/// Moves a vehicle continuously by samples that come about five times a second. The samples give its place and heading; its
/// height and tilt are those of the ground under it.
/// </summary>
public abstract class SmoothedCar(SmoothingOptions options) : Component, IMotionSource, ISignalSource
{
    /// <summary>After so many seconds without a sample, a car has left its view.</summary>
    protected const float LongestSilence = 30;

    // After so many seconds without a sample, the car is held at its target.
    private const float LongestGlide = 0.5f;

    // How far a late or early sample may bend the assumed interval, in seconds.
    private const float LargestFix = 0.015f;

    // In metres for each sample.
    private const float SearchStep = 1;

    /// <summary>Where the car is heading for.</summary>
    protected Vector3 target;

    private SteeringEstimate steering = new();
    private float high, targetYaw;

    /// <summary>The vehicle that it moves, from the first sample on.</summary>
    public Vehicle? Vehicle { get; private set; }

    public bool instantiate => Vehicle is not null;

    public MoveUpload moveUpload { get; private set; } = new();

    public bool isWuRenJi { get; protected set; }

    /// <summary>The clock's time at the last sample that found the car on the ground.</summary>
    public double lastMessageTime { get; private set; }

    /// <summary>In metres a second.</summary>
    public float nextCarSpeed { get; private set; }

    /// <summary>In degrees a second, positive to the right.</summary>
    public float nextAngleSpeed { get; private set; }

    public float planDis { get; set; }
    public float dirFB { get; private set; }
    public float dirRL { get; private set; }

    // What the instruments show: the readings of the last sample that found the car on the ground.
    public int gearInfo => Readings.Gear;
    public int rpmInfo => Readings.Rpm;
    public int throttleInfo => Readings.Throttle;
    public float speedInfo => MathF.Round(Readings.CarSpeed);
    public long singalInfo => Readings.Sensor;
    public long OBDSingalInfo => Readings.SensorOBD;

    /// <summary>The seconds since the last sample.</summary>
    protected float receiveDataTime { get; private set; }

    protected abstract GroundLevel Level { get; }

    private MoveUpload Readings { get; set; } = new();

    /// <summary>Takes the next sample. One without a pose is skipped.</summary>
    protected void Apply(MoveUpload? state)
    {
        if (state is null || !state.HasPose || IsDestroyed)
            return;

        var currPosition = target;
        receiveDataTime = 0;
        moveUpload = state;
        target = state.RoundedPosition;
        var vehicle = Vehicle ?? Begin(state);
        OnTargetSet(vehicle);
        if (isWuRenJi || FindFooting(vehicle))
            Aim(vehicle.Transform, currPosition);
    }

    /// <summary>Takes a sample that does not follow from the last: the car is there at once, even while paused.</summary>
    protected void Jump(MoveUpload? state)
    {
        if (Vehicle is { } vehicle && state is { HasPose: true })
        {
            target = state.RoundedPosition;
            steering = new();
            vehicle.Transform.Angles = new(0, state.RoundedYaw, 0);
            vehicle.PutAt(target);
        }
        Apply(state);
    }

    /// <summary>Readies the view for the first sample, and gives the vehicle that the samples are to move.</summary>
    protected abstract Vehicle SetUp(MoveUpload first);

    /// <summary>Called for each sample, before the car looks for ground and takes aim.</summary>
    protected virtual void OnTargetSet(Vehicle vehicle) { }

    protected override void OnStep()
    {
        receiveDataTime += Clock.Step;
        if (Vehicle?.Transform is not { } pose || lastMessageTime <= 0)
            return;

        // Read once and written once, so that the car's pose is worked out once a step.
        var (position, angles) = (pose.Position, pose.Angles);
        angles.Y += Motion.Toward(0, Rotations.Signed(targetYaw - angles.Y), Math.Abs(nextAngleSpeed) * Clock.Step);

        if (!moveUpload.Glides)
            (target.X, target.Z) = (moveUpload.X, moveUpload.Z);
        if (!isWuRenJi)
            target.Y = position.Y;
        var glides = moveUpload.Glides && receiveDataTime <= LongestGlide;
        pose.Angles = angles;
        pose.Position = glides ? Motion.Toward(position, target, nextCarSpeed * Clock.Step) : target;
        if (receiveDataTime > LongestGlide)
            planDis = 0; // held at its target, the car stands, and so do its wheels
    }

    private Vehicle Begin(MoveUpload first)
    {
        target.Y = first.Y + options.FirstLift;
        high = target.Y;
        var vehicle = SetUp(first);
        vehicle.Follow(this, options.MirrorsSignals ? this : null);
        return Vehicle = vehicle;
    }

    /// <summary>Returns whether the car stands on something; if not, it searches a step further.</summary>
    private bool FindFooting(Vehicle vehicle)
    {
        var level = Level;
        var height = vehicle.Transform.Position.Y;
        if (vehicle.checkGround is { isGround: false })
        {
            vehicle.PutAt(target with { Y = high });
            high += height >= level.MapHigh ? -SearchStep : SearchStep;
            return false;
        }

        high = level.SpawnHigh;
        if (level.HasRealGround && vehicle.checkGround?.objName == GroundParts.DefaultPlane)
            vehicle.PutAt(target with { Y = height + options.Lift });
        target.Y = vehicle.Transform.Position.Y;
        return true;
    }

    private void Aim(Transform pose, Vector3 currPosition)
    {
        var stepTime = (float)(Clock.Time - lastMessageTime);
        lastMessageTime = Clock.Time;
        Readings = moveUpload;
        var (position, forward) = (pose.Position, pose.Forward);
        var interval = Samples.Interval + Math.Clamp(Samples.Interval - stepTime, -LargestFix, LargestFix);

        dirFB = Vector3.Dot(forward, target - position);
        planDis = isWuRenJi ? Vector3.Distance(target, position) : Pt.GetDis(target, position);
        nextCarSpeed = planDis / interval * options.Pace;

        targetYaw = options.RoundsAngle ? moveUpload.RoundedYaw : Heading.ToYaw(moveUpload.Angle);
        nextAngleSpeed = Rotations.Signed(targetYaw - pose.Angles.Y) / interval;

        var estimate = steering.Next(forward, currPosition, isReversing: dirFB < 0);
        dirRL = SteeringWord.Of(moveUpload) ?? estimate;
    }
}
