namespace Chenglan.Engine;

/// <summary>Gives a guided vehicle the height, pitch and roll of the ground under its wheels, or lets it fall.</summary>
internal sealed class GroundFollower(Physics physics, Axles axles)
{
    // How far above and below a wheel the ground is looked for, in metres: a jump at level height may end inside the hill.
    private const float ReachUp = 2.5f;
    private const float ReachDown = 1;

    // A vehicle on the ground stays on it over a dip of this depth, in metres.
    private const float Cling = 0.1f;

    private const float FastestFall = 50;
    private const float SteepestSlope = 0.4f;

    // The share of the way to the ground's slope that the body tilts at each step.
    private const float Suppleness = 0.3f;

    // Each wheel's hub, and how far above it its ray starts: kept here, the wheels themselves need not be looked at each step.
    private readonly (Vector3 Hub, float Lift)[] rays =
        [.. axles.Mounts.Select(mount => (mount.Hub, ReachUp - mount.Wheel.Radius))];

    /// <summary>The body's rise for each metre to the right and ahead.</summary>
    private Vector2 tilt;

    /// <summary>Returns whether the vehicle is on the ground.</summary>
    public bool Settle(Body body)
    {
        var (position, yaw) = (body.Transform.Position, body.Transform.Angles.Y);
        var speed = Math.Max(body.Velocity.Y, -FastestFall);
        var height = position.Y + speed * Clock.Step;
        var ground = Survey(new(position, Rotations.FromYaw(yaw)), position.Y - height);
        var landed = height <= ground?.Height + (body.IsGrounded ? Cling : 0);
        if (landed && ground is var (restingHeight, slope))
        {
            height = restingHeight;
            speed = 0;
            tilt = Vector2.Lerp(tilt, slope, Suppleness);
        }
        body.Velocity = Vector3.UnitY * speed;
        body.Transform.Position = position with { Y = height };
        body.Transform.Angles = new(-AngleOf(tilt.Y), yaw, AngleOf(tilt.X));
        return landed;
    }

    private static float AngleOf(float slope) => float.RadiansToDegrees(MathF.Atan(slope));

    /// <summary>Fits a plane to the heights that the wheels ask of the body. A wheel over nothing has no say.</summary>
    private (float Height, Vector2 Slope)? Survey(Pose level, float fall)
    {
        Span<(Vector2 Place, float Height)> points = stackalloc (Vector2, float)[rays.Length];
        var (count, center, mean) = (0, Vector2.Zero, 0f);
        foreach (var (hub, lift) in rays)
        {
            var origin = level.ToWorld(hub) + Vector3.UnitY * lift;
            if (physics.Probe(origin, -Vector3.UnitY, ReachUp + ReachDown + fall, Layers.Plane) is not { } hit)
                continue;
            var point = points[count++] = (Place: new Vector2(hub.X, hub.Z), Height: ReachUp - hit.Distance);
            center = center + point.Place;
            mean = mean + point.Height;
        }
        if (count == 0)
            return null;
        center = center / count;
        mean = mean / count;
        var (rise, spread) = (Vector2.Zero, new Vector2(OrientedBox.Thinnest));
        foreach (var (place, height) in points[..count])
        {
            rise += (place - center) * (height - mean);
            spread += (place - center) * (place - center);
        }
        var slope = Vector2.Clamp(rise / spread, new(-SteepestSlope), new(SteepestSlope));
        if (axles.IsSingleTrack)
            slope.X = 0;
        return (level.Position.Y + mean - Vector2.Dot(slope, center), slope);
    }
}
