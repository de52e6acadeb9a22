namespace Chenglan.Engine;

/// <summary>One wheel's hold on the ground during a step: its spring, and its grip along and across the way it rolls.</summary>
internal sealed class Tyre(Hull hull, Axles axles, Wheel wheel, Vector3 hub)
{
    // The spring, for each kilogram that it carries: 1.6 swings a second, damped to 0.7 of critical.
    private const float Stiffness = 100;
    private const float Damping = 14;
    private const float Sag = Physics.Gravity / Stiffness;

    // How far the wheel rises from rest, in metres, before its stop; and the speed at which the stop lifts the body out.
    private const float Travel = 0.1f;
    private const float FastestLift = 0.5f;

    // The rear grips better, so a car taken too fast runs wide and does not spin.
    private const float FrontFriction = 1;
    private const float RearFriction = 1.3f;

    // The share of the grip that the motor may use; the rest is kept for steering.
    private const float Traction = 0.7f;

    // A surface steeper than 60 degrees is a wall.
    private const float LeastUprightness = 0.5f;

    private readonly float load = hull.Rigid.Mass / axles.Mounts.Length;
    private float compression;
    private float sinking;
    private Thrust support;
    private Thrust roll;
    private Thrust slide;

    /// <summary>The ground's normal, or null while the wheel hangs in the air.</summary>
    public Vector3? Ground { get; private set; }

    private float WeightImpulse => load * Physics.Gravity * Clock.Step;

    public void FindGround(Physics physics, Pose pose)
    {
        var (up, center) = (pose.Turn(Vector3.UnitY), pose.ToWorld(hub));
        var velocity = hull.VelocityAt(center);
        var reach = 2 * wheel.Radius + Sag + Math.Max(0, -Vector3.Dot(velocity, up)) * Clock.Step;
        if (physics.Probe(center + up * wheel.Radius, -up, reach, Layers.All) is { } hit
            && Vector3.Dot(hit.Normal, up) > LeastUprightness)
        {
            Ground = hit.Normal;
            compression = 2 * wheel.Radius - hit.Distance;
            // The body has had this step's gravity already, which is no motion for the damper to resist.
            sinking = -Vector3.Dot(velocity + Vector3.UnitY * (Physics.Gravity * Clock.Step), hit.Normal);
        }
        else
        {
            Ground = null;
            support = default;
            roll = default;
            slide = default;
        }
    }

    public void Begin(Pose pose)
    {
        if (Ground is not { } normal)
            return;
        // Forces at the road make a car lean and dive; a motorcycle would trip over them.
        var point = pose.ToWorld(axles.IsSingleTrack ? hub : hub - Vector3.UnitY * wheel.Radius);
        var spring = compression > -Sag ? Math.Max(0, Stiffness * (Sag + compression) + Damping * sinking) : 0;
        var lift = Math.Min((compression - Travel) / Clock.Step, FastestLift);
        support.Begin(hull, point, normal, spring * load * Clock.Step, float.MaxValue, lift);

        var side = Vector3.Normalize(Vector3.Cross(normal, pose.Turn(axles.HeadingOf(wheel, hub))));
        var grip = WeightImpulse * (hub.Z > axles.Center.Z ? FrontFriction : RearFriction);
        var drive = Math.Clamp(ImpulseOf(wheel.MotorTorque), -Traction * grip, Traction * grip);
        var brake = ImpulseOf(Math.Abs(wheel.BrakeTorque)) + Chassis.RollingResistance * WeightImpulse;
        roll.Begin(hull, point, Vector3.Cross(side, normal), Math.Max(drive - brake, -grip), Math.Min(drive + brake, grip));
        var sideGrip = MathF.Sqrt(grip * grip - drive * drive);
        slide.Begin(hull, point, side, -sideGrip, sideGrip);
    }

    public void Refine()
    {
        if (Ground is null)
            return;
        support.Refine(hull);
        roll.Refine(hull);
        slide.Refine(hull);
    }

    private float ImpulseOf(float torque) => torque / wheel.Radius * Clock.Step;
}
