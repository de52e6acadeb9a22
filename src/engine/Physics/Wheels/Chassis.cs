namespace Chenglan.Engine;

/// <summary>Works out the forces of a body's wheels together, ahead of the step that moves the body.</summary>
internal sealed class Chassis(Physics physics, Hull hull, Axles axles)
{
    /// <summary>As a share of the weight.</summary>
    public const float RollingResistance = 0.012f;

    private const int Refinements = 10;

    // The share of its speed that air and drive train take from a vehicle each second.
    private const float Drag = 0.05f;

    // In metres a second. Left to itself on the level, anything slower comes to a stand.
    private const float Standstill = 0.04f;

    // In metres a second. Moving up or down faster than this, a body is still bouncing on its springs.
    private const float SettledHeave = 0.1f;
    private const int StepsToLand = 5;

    // The share of its lean that a motorcycle's rider takes out each second.
    private const float Balance = 10;

    private readonly Tyre[] tyres = [.. axles.Mounts.Select(mount => new Tyre(hull, axles, mount.Wheel, mount.Hub))];
    private int calmSteps;

    public Axles Axles => axles;

    private bool HasLanded => calmSteps == StepsToLand;

    /// <summary>Returns whether the vehicle is on the ground, and done with landing.</summary>
    public bool Roll()
    {
        var pose = hull.Pose;
        Vector3? ground = null;
        foreach (var tyre in tyres)
        {
            tyre.FindGround(physics, pose);
            ground ??= tyre.Ground;
        }
        SlowDown();
        // Gripping for the heading at the step's end leaves the body moving the way it then points.
        var turned = hull.TurnedPose;
        foreach (var tyre in tyres)
            tyre.Begin(turned);
        for (var round = 0; round < Refinements; round++)
        {
            foreach (var tyre in tyres)
                tyre.Refine();
            if (axles.IsSingleTrack)
                KeepUpright(pose);
        }
        var calm = ground is { } normal && (HasLanded || Math.Abs(Vector3.Dot(hull.Rigid.Velocity, normal)) < SettledHeave);
        calmSteps = calm ? Math.Min(calmSteps + 1, StepsToLand) : 0;
        return HasLanded;
    }

    private void SlowDown()
    {
        var level = (Vector3)hull.Rigid.Velocity with { Y = 0 };
        var loss = level.Length() < Standstill && IsIdleOnTheLevel() ? 1 : Drag * Clock.Step;
        hull.Rigid.Velocity -= level * loss;
    }

    private bool IsIdleOnTheLevel() =>
        Array.TrueForAll(axles.Mounts, static mount => mount.Wheel.MotorTorque == 0)
        && Array.TrueForAll(tyres, static tyre => tyre.Ground is { } up && float.Hypot(up.X, up.Z) < RollingResistance);

    private void KeepUpright(Pose pose)
    {
        var (forward, lean) = (pose.Turn(Vector3.UnitZ), pose.Turn(Vector3.UnitX).Y);
        hull.Rigid.AngularVelocity = hull.Spin - forward * (Vector3.Dot(hull.Spin, forward) + lean * Balance);
    }
}
