namespace Chenglan.Content;

/// <summary>A way across a plan, laid leg by leg: a road's centre line, or a drive with its speeds, signals and stops.</summary>
public sealed class PlanPath(PlanPose start)
{
    private const float Negligible = 0.002f;

    private readonly List<PathLeg> legs = [];
    private float speed;
    private Indicator indicator;

    public IReadOnlyList<PathLeg> Legs => legs;

    public PlanPose Start => start;

    public PlanPose End => legs.Count == 0 ? start : legs[^1].End;

    /// <summary>A rounded rectangle about the origin, clockwise, open by a gap either side of the middle of its south.</summary>
    public static PlanPath Ring(float halfWidth, float halfDepth, float radius, float gap)
    {
        var across = halfWidth - radius;
        var along = halfDepth - radius;
        var path = new PlanPath(new(-gap, -halfDepth, PlanPose.West));
        return path.Round(radius, across - gap, 2 * along, 2 * across, 2 * along).Straight(across - gap);
    }

    /// <summary>Sets the top speed, in km/h, of the legs that follow.</summary>
    public PlanPath Pace(float kilometresPerHour)
    {
        speed = kilometresPerHour;
        return this;
    }

    public PlanPath Signal(Indicator direction)
    {
        indicator = direction;
        return this;
    }

    public PlanPath Stop(Halt halt = Halt.Brief)
    {
        legs[^1] = legs[^1] with { Halt = halt };
        return this;
    }

    /// <summary>Goes straight on, or back for a negative distance.</summary>
    public PlanPath Straight(float metres) => Add(metres, 0);

    /// <summary>Goes straight on or back until level with a point.</summary>
    public PlanPath Until(Vector2 point) => Straight(End.Locate(point).Y);

    /// <summary>Follows an arc forwards, to the right for positive degrees.</summary>
    public PlanPath Turn(float degrees, float radius) => Add(ArcLength(degrees, radius), MathF.Sign(degrees) / radius);

    /// <summary>Follows an arc in reverse, with the wheels to the right for positive degrees.</summary>
    public PlanPath Back(float degrees, float radius) => Add(-ArcLength(degrees, radius), MathF.Sign(degrees) / radius);

    /// <summary>Eases over to a point ahead by two opposite arcs, keeping the heading.</summary>
    public PlanPath Shift(Vector2 point)
    {
        var offset = End.Locate(point);
        if (MathF.Abs(offset.X) < Negligible)
            return Straight(offset.Y);
        var degrees = 2 * float.RadiansToDegrees(MathF.Atan2(offset.X, offset.Y));
        var radius = offset.LengthSquared() / (4 * MathF.Abs(offset.X));
        return Turn(degrees, radius).Turn(-degrees, radius);
    }

    /// <summary>Goes on and turns a right angle, signalling, into the line of a pose.</summary>
    public PlanPath Corner(PlanPose onto, float radius)
    {
        const float SignalDistance = 12;
        var turn = End.TurnTo(onto);
        var approach = End.Locate(onto.Position).Y - radius;
        var signalled = Math.Min(approach, SignalDistance);
        Straight(approach - signalled).Signal(turn > 0 ? Indicator.Right : Indicator.Left);
        return Straight(signalled).Turn(turn, radius).Signal(Indicator.Off);
    }

    /// <summary>Goes this far ahead and then turns right, for each side in turn.</summary>
    public PlanPath Round(float radius, params float[] sides) =>
        sides.Aggregate(this, (path, side) => path.Straight(side).Turn(90, radius));

    /// <summary>Poses from start to end.</summary>
    public IEnumerable<PlanPose> Poses() => legs.SelectMany(leg => leg.Poses()).Prepend(start);

    /// <summary>The line that runs alongside, this far to the right.</summary>
    public Vector2[] Alongside(float right) => [.. Poses().Select(pose => pose.At(right, 0))];

    public Polygon Strip(float width) => new([.. Alongside(width / 2), .. Enumerable.Reverse(Alongside(-width / 2))]);

    private static float ArcLength(float degrees, float radius) => float.DegreesToRadians(MathF.Abs(degrees)) * radius;

    private PlanPath Add(float length, float curvature)
    {
        if (MathF.Abs(length) > Negligible)
            legs.Add(new PathLeg(End, length, curvature, speed, indicator));
        return this;
    }
}
