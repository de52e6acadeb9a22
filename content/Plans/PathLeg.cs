namespace Chenglan.Content;

/// <summary>A straight or an arc. In a drive it is the way of the rear axle's middle.</summary>
/// <param name="Start">Where it begins, facing as the car does.</param>
/// <param name="Length">Metres; negative in reverse.</param>
/// <param name="Curvature">One over the radius; positive with the wheels turned to the right.</param>
/// <param name="Speed">The top speed in km/h.</param>
/// <param name="Indicator">What the driver signals on the way.</param>
/// <param name="Halt">The stop at its end.</param>
public sealed record PathLeg(
    PlanPose Start, float Length, float Curvature, float Speed, Indicator Indicator, Halt Halt = Halt.None)
{
    private const float DegreesPerChord = 9.1f;

    public bool IsReverse => Length < 0;

    public PlanPose End => At(1);

    public PlanPose At(float fraction)
    {
        var distance = Length * fraction;
        if (Curvature == 0)
            return Start.Moved(0, distance);
        var turn = distance * Curvature;
        var sideways = 2 * MathF.Pow(MathF.Sin(turn / 2), 2) / Curvature;
        return Start.Moved(sideways, MathF.Sin(turn) / Curvature, float.RadiansToDegrees(turn));
    }

    /// <summary>Poses after the start and up to the end, close enough for an arc to look round.</summary>
    public IEnumerable<PlanPose> Poses(float longestStep = float.MaxValue)
    {
        var turn = MathF.Abs(float.RadiansToDegrees(Length * Curvature));
        var steps = 1 + (int)Math.Max(turn / DegreesPerChord, MathF.Abs(Length) / longestStep);
        return Enumerable.Range(1, steps).Select(step => At((float)step / steps));
    }
}

/// <summary>The direction that a driver signals.</summary>
public enum Indicator
{
    Off,
    Left,
    Right,
}

/// <summary>The kinds of stop in a drive.</summary>
public enum Halt
{
    None,

    /// <summary>A few seconds on the foot brake.</summary>
    Brief,

    /// <summary>Held on the handbrake, as on the hill.</summary>
    Held,

    /// <summary>Parked while the next student gets in.</summary>
    Parked,
}
