namespace Chenglan.Content;

/// <summary>A place and a yaw in degrees on a plan. A plan's X and Y are the scene's x and z.</summary>
public readonly record struct PlanPose(Vector2 Position, float Yaw)
{
    public const float North = 0;
    public const float East = 90;
    public const float South = 180;
    public const float West = 270;

    public PlanPose(float x, float z, float yaw) : this(new Vector2(x, z), yaw)
    {
    }

    public Vector2 Forward => new(float.SinPi(Yaw / 180), float.CosPi(Yaw / 180));

    public Vector2 Right => new(float.CosPi(Yaw / 180), -float.SinPi(Yaw / 180));

    /// <summary>The pose that a telemetry sample reports.</summary>
    public static PlanPose Of(MoveUpload sample) => new(sample.X, sample.Z, Heading.ToYaw(sample.Angle));

    public static PlanPose Facing(Vector2 from, Vector2 to) =>
        new(from, float.RadiansToDegrees(MathF.Atan2(to.X - from.X, to.Y - from.Y)));

    public Vector2 At(float right, float ahead) => Position + Right * right + Forward * ahead;

    public PlanPose Moved(float right, float ahead, float turn = 0) => new(At(right, ahead), Yaw + turn);

    /// <summary>How far a point lies to the right (X) and ahead (Y).</summary>
    public Vector2 Locate(Vector2 point) => new(Vector2.Dot(point - Position, Right), Vector2.Dot(point - Position, Forward));

    /// <summary>The shortest turn to another pose's yaw; positive is to the right.</summary>
    public float TurnTo(PlanPose other) => MathF.IEEERemainder(other.Yaw - Yaw, 360);

    /// <summary>The points at these offsets to the right and ahead.</summary>
    public Vector2[] Points(params (float Right, float Ahead)[] offsets)
    {
        var origin = this;
        return [.. offsets.Select(offset => origin.At(offset.Right, offset.Ahead))];
    }

    public Polygon Rectangle(float left, float back, float right, float front) =>
        new(Points((left, back), (right, back), (right, front), (left, front)));
}
