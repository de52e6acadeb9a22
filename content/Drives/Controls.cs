/*
 * Derives the state of a car's controls from one moment of its motion and the slope of the road,
 * remembering nothing between samples. While the car rolls, speed and effort decide gear, revs,
 * throttle and foot brake; at a stop, windows in the share of it that has passed take over.
 * Telemetry reads the results.
 */
namespace Chenglan.Content;

/// <summary>What a driver does with the pedals, levers and switches at a moment, on a road of this gradient.</summary>
internal readonly struct Controls(Moment moment, float gradient, bool automatic)
{
    private const float IdleRpm = 800;
    private const float KmhPerGear = 11;
    private const float FirstGearKmh = 14;
    private const float Gravity = 9.8f;

    private static readonly float[] RpmPerKmh = [135, 80, 56, 43, 35];

    public float SteeringWheel => moment.Steering * TrainingCar.SteeringRatio;

    public int Gear => (automatic, IsSecured, moment.Leg.IsReverse) switch
    {
        (true, true, _) => moment.Halt == Halt.Parked ? GearCode.AutoPark : GearCode.AutoNeutral,
        (true, _, true) => GearCode.AutoReverse,
        (true, _, _) => GearCode.AutoDrive,
        (_, true, _) => GearCode.Neutral,
        (_, _, true) => GearCode.Reverse,
        _ => ForwardGear,
    };

    public int Throttle => moment.Halt != Halt.None || FootBrake ? 0 : (int)Math.Clamp(Effort * 22 + Kmh * 0.45f, 0, 100);

    public int Rpm => (int)(Math.Max(IdleRpm, Kmh * RpmPerKmh[ForwardGear - 1]) + Throttle * 9);

    public bool Clutch => !automatic && !IsSecured && (Kmh < 3 || IsChangingGear);

    /// <summary>
    /// At a stop the foot is off the brake only while the car is secured. The handbrake's window,
    /// 0.1 to 0.92, outlasts that one, 0.15 to 0.75, at both ends, so the car is never without a
    /// brake.
    /// </summary>
    public bool FootBrake => moment.Halt == Halt.None ? Effort < -0.3f : !IsSecured;

    public bool HandBrake => moment.Halt is Halt.Held or Halt.Parked && moment.Waited is > 0.1f and < 0.92f;

    public bool Door => moment is { Halt: Halt.Parked, Waited: > 0.25f and < 0.55f };

    public bool Belt => moment is not { Halt: Halt.Parked, Waited: > 0.18f and < 0.65f };

    public bool Horn => moment is { Halt: Halt.Parked, Waited: > 0.88f and < 0.95f };

    public bool LeftLamp => moment.Leg.Indicator == Indicator.Left || moment is { Halt: Halt.Parked, Waited: > 0.7f };

    public bool RightLamp => moment.Leg.Indicator == Indicator.Right && !LeftLamp;

    /// <summary>The lamps are on for the whole lesson.</summary>
    public bool DippedLamps => Belt;

    private float Kmh => moment.Speed * 3.6f;

    private float Effort => moment.Acceleration + Gravity * gradient;

    private bool IsSecured => moment.Halt is Halt.Held or Halt.Parked && moment.Waited is > 0.15f and < 0.75f;

    /// <summary>
    /// At 20 km/h the position is 6 / 11, whose floor of 0 gives gear 2 and 20 * 80 = 1600 rpm
    /// before throttle. Below 14 km/h the floor is negative, which gives first.
    /// </summary>
    private int ForwardGear => Math.Clamp((int)MathF.Floor(GearPosition) + 2, GearCode.First, GearCode.Fifth);

    private float GearPosition => (Kmh - FirstGearKmh) / KmhPerGear;

    private bool IsChangingGear => moment.Acceleration != 0 && MathF.Abs(GearPosition - MathF.Round(GearPosition)) < 0.08f;
}
